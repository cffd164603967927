/*
 * Gathers the scene references, colours and tuning numbers that the shell menu works with, and
 * adds a few shortcuts from a component to its scene object. The [Wired] fields start out as null,
 * and null! only quiets the compiler, so they must be filled before a menu method uses them.
 * Tweeners are driven by calls such as MoveIn, MoveOut, Open and Close, while a mover is told its
 * place through isInside. Some objects double as state: the page code reads the lock panels and
 * the recommendation labels back through ActiveSelf, so switching one of them changes more than
 * the picture.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Menus.Shell.Orbit;

namespace Pallowen.Game.Menus.Shell;

public sealed partial class MenuManager
{
    // The Play button, which leads forward from every page
    [Wired] public Button btnPlay = null!;
    [Wired] public Label lblPlay = null!;
    [Wired] public MenuItemMover panelPlayButtonMover = null!;
    [Wired] public Image infoBackgroundBorder = null!;
    [Wired] public SceneObject panelMissionWarning = null!, lblPleaseWaitObj = null!;
    /// <summary>
    /// UpdatePlayButtonColor falls back to green; orange stands for a next mission graded normal
    /// and red for one graded hard, and both need Career to be chosen on the mode page.
    /// </summary>
    public Color playButtonGreenColor, playButtonOrangeColor, playButtonRedColor;

    // The camera
    [Wired] public RTSCam cameraRotator = null!;
    [Wired] public CameraTweener cameraTweener = null!;

    // The start screen, whose panels the share screen borrows
    [Wired] public MenuItemTweener panelStartScreenLeftTweener = null!, panelStartScreenRightTweener = null!;
    [Wired] public MenuItemTweener panelStartScreenBottomTweener = null!;
    /// <summary>
    /// Opening the share screen turns btnTouchToStartObj off and panelShareScreenButtons on, so
    /// that the borrowed panels offer sharing instead of the start.
    /// </summary>
    [Wired] public SceneObject btnTouchToStartObj = null!, panelShareScreenButtons = null!;
    [Wired] public Label lblTouchToStart = null!;

    // The top bars
    [Wired] public MenuItemTweener panelTopTopTweener = null!, panelTopLeftTweener = null!, panelTopRightTweener = null!;
    [Wired] public MenuItemMover btnBackMover = null!, panelAvatarMover = null!;
    [Wired] public Texture guestTexture = null!;
    [Wired] public RawImage imgAvatarTexture = null!;
    [Wired] public Label lblAvatarName = null!, lblAvatarLevel = null!;
    [Wired] public Slider sldAvatarLevel = null!;
    [Wired] public Transform parentTotalCashTrans = null!, parentTotalGoldTrans = null!, parentTotalSkipVideoTrans = null!;
    [Wired] public Image imgTotalCashBorder = null!, imgTotalGoldBorder = null!, imgTotalSkipVideoBorder = null!;
    [Wired] public Label lblTotalCash = null!, lblTotalGold = null!, lblTotalSkipVideo = null!;
    public float topRightBorderOffset = 80;
    public float topRightParentDistance = 60;

    // The bottom row and the side buttons
    [Wired] public MenuItemMover panelGarageButtonMover = null!, panelSettingsButtonMover = null!;
    [Wired] public MenuItemMover panelDailyBonusButtonMover = null!, panelMoreGamesButtonMover = null!;
    [Wired] public MenuItemMover panelSocialButtonMover = null!;
    [Wired] public MenuItemMover panelFreeCashButtonMover = null!, btnQuestsMover = null!, btnCareerProgressMover = null!;
    [Wired] public SceneObject imgSocialAndroid = null!, imgSocialIOS = null!;
    [Wired] public Label lblSocialButton = null!;
    public bool showMoreGamesButton = true;
    public bool showSocialButton = true;

    // The five parts of the garage page
    [Wired] public MenuItemTweener panelGarageRightTweener = null!, panelGarageTopButtonsTweener = null!;
    [Wired] public MenuItemTweener panelGarageLeftArrowTweener = null!, panelGarageRightArrowTweener = null!;
    [Wired] public MenuItemTweener panelGarageThumbnailsTweener = null!;

    // The pages on which a ride is chosen, and what accompanies all three
    [Wired] public MenuCanvasTweener panelGameModeTweener = null!, panelLocationTweener = null!, panelCareerTweener = null!;
    [Wired] public MenuItemFader panelDashedBackgroundFader = null!;
    [Wired] public MenuItemTweener panelRightInfoTopTweener = null!, panelRightInfoRightTweener = null!;
    [Wired] public MenuItemTweener panelRightInfoBottomTweener = null!;
    /// <summary>
    /// The text colour marks the chosen caption in the rows of modes, directions, locations and
    /// times; the selection and glow colours belong to the frame of the mode row.
    /// </summary>
    public Color positiveColorText, positiveColorSelection, positiveColorGlow;
    /// <summary>
    /// Used for Career when the next mission is graded normal, in spite of the name: the hard grade
    /// takes the negative colours below.
    /// </summary>
    public Color hardColorText, hardColorSelection, hardColorGlow;
    public Color negativeColorText, negativeColorSelection, negativeColorGlow;

    // The row of modes
    [Wired] public Button btnCareer = null!, btnEndless = null!, btnTimeTrial = null!, btnRelax = null!;
    [Wired] public Label lblCareer = null!, lblEndless = null!, lblTimeTrial = null!, lblRelax = null!;
    /// <summary>
    /// ShowCareerPowerHint switches these three. The active state of the first two is read back to
    /// choose the colours of the Career tile, so they must not be hidden for looks alone.
    /// </summary>
    [Wired] public Label lblCareerPower = null!, lblEndlessRecommended = null!, lblTimeTrialRecommended = null!;
    [Wired] public Image imgGameModeGlow = null!, imgGameModeSelection = null!;

    // The row of directions, with the best score
    [Wired] public MenuItemMover panelDifficultyModeMover = null!, panelDifficultyModeHighScoreMover = null!;
    [Wired] public Button btnOneWay = null!, btnTwoWay = null!;
    [Wired] public Label lblOneWay = null!, lblTwoWay = null!, lblDifficultyModeHighScoreValue = null!;
    [Wired] public Transform imgDifficultyModeGlowTrans = null!, imgDifficultyModeSelectionTrans = null!;
    /// <summary>
    /// Also state: when exactly one of the two is active, HandleGameModeSelection picks the
    /// direction that is not locked.
    /// </summary>
    [Wired] public SceneObject panelOneWayLock = null!, panelTwoWayLock = null!;
    [Wired] public Label lblOneWayLevelRequirement = null!, lblTwoWayLevelRequirement = null!;

    // The row of locations
    [Wired] public Button btnHighway = null!, btnDesert = null!, btnCity = null!, btnWinter = null!;
    [Wired] public Label lblHighway = null!, lblDesert = null!, lblCity = null!, lblWinter = null!;
    [Wired] public Transform imgLocationGlowTrans = null!, imgLocationSelectionTrans = null!;

    // The row of times of day
    [Wired] public MenuItemMover panelTimeOfDayMover = null!;
    [Wired] public Button btnNoon = null!, btnEvening = null!, btnNight = null!;
    [Wired] public Label lblNoon = null!, lblEvening = null!, lblNight = null!;
    [Wired] public Transform imgTimeOfDayGlowTrans = null!, imgTimeOfDaySelectionTrans = null!;
    [Wired] public SceneObject lblEveningCashBonusObj = null!, lblNightCashBonusObj = null!;
    /// <summary>
    /// Inside an active lock panel one of the two groups shows: the buy group once the player has
    /// the required level, the unlock group, which takes a key, before that.
    /// </summary>
    [Wired] public SceneObject panelNoonLock = null!, noonBuyGroup = null!, noonUnlockGroup = null!;
    [Wired] public SceneObject panelEveningLock = null!, eveningBuyGroup = null!, eveningUnlockGroup = null!;
    [Wired] public SceneObject panelNightLock = null!, nightBuyGroup = null!, nightUnlockGroup = null!;
    [Wired] public Label lblNoonPrice = null!, lblEveningPrice = null!, lblNightPrice = null!;
    [Wired] public Label lblNoonLevelRequirement = null!, lblEveningLevelRequirement = null!, lblNightLevelRequirement = null!;

    // The traffic density of a free ride
    [Wired] public MenuCanvasTweener panelTrafficDensityTweener = null!;
    [Wired] public Label lblTrafficDensityValue = null!;
    /// <summary>
    /// Holds the density as a fraction, so 40 percent is a slider value of 0.4.
    /// </summary>
    [Wired] public Slider sldTrafficDensity = null!;

    // Settings and game services
    [Wired] public MenuCanvasTweener panelSettingsTweener = null!, panelGooglePlayTweener = null!;
    [Wired] public SceneObject btnGooglePlaySignIn = null!;
    [Wired] public Image imgGooglePlayBg = null!;
    public int imgGooglePlayBgHeightMin = 230;
    public int imgGooglePlayBgHeightMax = 270;

    // The profile
    [Wired] public MenuCanvasTweener panelProfileTweener = null!;
    [Wired] public Transform lblProfileHeaderTrans = null!;
    [Wired] public Label lblProfileName = null!, lblProfileGradeValue = null!, lblProfileLevelValue = null!;
    [Wired] public Label lblProfilePlayCountValue = null!, lblProfilePlayTimeValue = null!, lblProfileTotalDistanceValue = null!;
    [Wired] public Label lblProfileMaxSpeedValue = null!, lblProfileAverageSpeedValue = null!;
    [Wired] public Label lblProfileTotalOvertakesValue = null!, lblProfileOpposingLaneValue = null!;
    [Wired] public Label lblProfileWheelieValue = null!, lblProfileTotalCrashesValue = null!;
    [Wired] public Label lblProfileTotalContinueValue = null!, lblProfileCashCollectedValue = null!;
    [Wired] public Label lblProfileGoldCollectedValue = null!;
    [Wired] public Slider sldProfileLevelRight = null!, sldProfileLevelLeft = null!;

    // The exit question and the offers of other games
    [Wired] public MenuCanvasTweener panelExitTopTweener = null!, panelExitBottomTweener = null!;
    [Wired] public MenuCanvasTweener panelMoreGamesTweener = null!, panelCrossMainTweener = null!;
    [Wired] public RawImage imgCrossMainTexture = null!, imgExit1MainTexture = null!, imgExit2MainTexture = null!;
    [Wired] public RawImage imgMoreGames1MainTexture = null!, imgMoreGames2MainTexture = null!;

    // The dimmers
    [Wired] public Image modalBackgroundLevel1Script = null!, modalBackgroundLevel2Script = null!;
    [Wired] public Image modalBackgroundLevel3Script = null!;
    [Wired] public SceneObject modalBackgroundVideo = null!;
    public float modalBackgroundChangeSpeed = 5;

    /// <summary>
    /// These shortcuts are looked up at each read, so that only the component needs wiring; reading
    /// one before its component is set throws.
    /// </summary>
    public SceneObject btnPlayObj => btnPlay.Object;
    public SceneObject lblTouchToStartObj => lblTouchToStart.Object;
    public SceneObject parentTotalSkipVideoObj => parentTotalSkipVideoTrans.Object;
    public SceneObject modalBackgroundLevel1 => modalBackgroundLevel1Script.Object;
    public SceneObject modalBackgroundLevel2 => modalBackgroundLevel2Script.Object;
    public SceneObject modalBackgroundLevel3 => modalBackgroundLevel3Script.Object;
}
