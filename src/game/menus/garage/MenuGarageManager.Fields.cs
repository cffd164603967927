/*
 * Holds the widgets and the state of the garage page, grouped by the panel they serve. The Wired
 * fields start as null behind a null! that only quiets the compiler, so they must be filled before
 * a method touches them. The decal and lock methods read and write these fields directly, so they
 * pass state to each other here and not through arguments.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    // The wall clock's hour, minute and second hands
    [Wired] public Transform clockAkrep = null!, clockYelkovan = null!, clockSaniye = null!;
    public float elapsedClockTime;

    // What only an owned bike shows
    [Wired] public Transform panelGarageTopButtonsParentTrans = null!, panelGarageMotorPropertiesTrans = null!;
    [Wired] public MenuItemMover panelShareButtonMover = null!;
    /// <summary>
    /// AdjustGarageLock raises this on every call, whether or not the bike is for sale.
    /// </summary>
    public bool panelGarageMotorPropertiesTransToBeSet;

    // The four sub-panels, and the glows of their buttons
    [Wired] public MenuItemMover panelGarageUpgradeMover = null!, colorPickerMover = null!;
    [Wired] public MenuItemMover panelGarageGlovesMover = null!, panelGarageDecalsMover = null!;
    [Wired] public SceneObject imgGarageUpgradeGlow = null!, imgGaragePaintGlow = null!;
    [Wired] public SceneObject imgGarageGlovesGlow = null!, imgGarageDecalsGlow = null!;
    public bool oldIsPaintActive, oldIsUpgradeActive, oldIsGlovesActive, oldIsDecalsActive;

    // Strengths and their upgrades
    [Wired] public Button btnUpgradePower = null!, btnUpgradeHandling = null!, btnUpgradeBraking = null!;
    [Wired] public SceneObject panelUpgradePowerBuy = null!, panelUpgradeHandlingBuy = null!, panelUpgradeBrakingBuy = null!;
    [Wired] public SceneObject imgUpgradePowerThick = null!, imgUpgradeHandlingThick = null!, imgUpgradeBrakingThick = null!;
    [Wired] public Label lblUpgradePowerPrice = null!, lblUpgradeHandlingPrice = null!, lblUpgradeBrakingPrice = null!;
    [Wired] public Label lblPowerValue = null!, lblHandlingValue = null!, lblBrakingValue = null!;
    [Wired] public Label lblPowerMax = null!, lblHandlingMax = null!, lblBrakingMax = null!;
    [Wired] public Image barPowerMax = null!, barPowerNext = null!, barPowerCur = null!;
    [Wired] public Image barHandlingMax = null!, barHandlingNext = null!, barHandlingCur = null!;
    [Wired] public Image barBrakingMax = null!, barBrakingNext = null!, barBrakingCur = null!;
    [Wired] public Label lblContinueCount = null!;

    // The bar that confirms a paint
    [Wired] public MenuItemMover panelGaragePaintMover = null!;
    [Wired] public Label lblPaintConfirmPrice = null!;

    // Gloves
    public List<Transform> gloveButtons = [];
    public List<SceneObject> gloveBuyPanels = [];
    [Wired] public Transform imgGloveSelectionTrans = null!;

    // Decals
    public Dictionary<string, Texture> spriteAtlas = [];
    /// <summary>
    /// A position here is also the number in the picture's name and the index stored with a bike,
    /// so reordering the list changes what saved bikes wear.
    /// </summary>
    public List<Texture> decals = [];
    /// <summary>
    /// Each slot needs a material of its own, because the chosen texture is set on the material
    /// itself.
    /// </summary>
    [Wired] public Material decal1Mat = null!, decal2Mat = null!, decal3Mat = null!, decal4Mat = null!;
    /// <summary>
    /// What each slot is trying on. These may differ from the bike's own indexes until the decal is
    /// applied or ResetDecals drops the trial.
    /// </summary>
    public int tmpSelectedDecal1Index, tmpSelectedDecal2Index, tmpSelectedDecal3Index, tmpSelectedDecal4Index;
    [Wired] public RawImage imgDecal1 = null!, imgDecal2 = null!, imgDecal3 = null!, imgDecal4 = null!;
    /// <summary>
    /// Shown only while the slot's trial differs from what the bike wears.
    /// </summary>
    [Wired] public SceneObject btnDecal1Apply = null!, btnDecal2Apply = null!, btnDecal3Apply = null!, btnDecal4Apply = null!;
    /// <summary>
    /// Stays hidden for a bare slot, which costs nothing.
    /// </summary>
    [Wired] public SceneObject panelDecal1Price = null!, panelDecal2Price = null!;
    [Wired] public SceneObject panelDecal3Price = null!, panelDecal4Price = null!;
    [Wired] public Label lblDecal1Price = null!, lblDecal2Price = null!, lblDecal3Price = null!, lblDecal4Price = null!;

    // The lock panel of a bike that is not owned
    [Wired] public SceneObject panelGarageLock = null!, btnBuyBike = null!, btnUnlockBike = null!;
    /// <summary>
    /// The price is one number in either currency, and only the icon beside it tells money from
    /// gold.
    /// </summary>
    [Wired] public SceneObject lblBikePriceObj = null!, imgMoneyObj = null!, imgGoldObj = null!;
    [Wired] public Label lblBikePrice = null!, lblBikeLevelRequirement = null!;
    /// <summary>
    /// Made clickable again each time the lock panel appears for a bike whose level is reached.
    /// </summary>
    [Wired] public Button buyBikeButton = null!;

    // The bike on show
    [Wired] public Button btnLeftArrow = null!, btnRightArrow = null!;
    [Wired] public RawImage btnGarageSprite = null!;
    public SceneObject? activeStand;
    /// <summary>
    /// Must be set before any decal slot is used, since building a slot already takes a method of
    /// this painter.
    /// </summary>
    public MenuMotorPainter activeMotorPainter = null!;

    /// <summary>The last owned bike that was shown, which comes back when the garage closes.</summary>
    public int lastSelectableMotorIndex;
    /// <summary>
    /// No bike has index -1, so this differs from every real index until one is written.
    /// </summary>
    public int oldMotorIndex = -1;
}
