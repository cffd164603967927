/*
 * Runs the career page, where a world and one of its pins are chosen. The selection lives in
 * MissionManager as a world index and a mission index, and activeMissionPins must be the pin list
 * of that same world. Opening the page or choosing a world stops the pin tweens, sets both indexes
 * and calls UpdateCareerGUI, which swaps the pin list, shows the world's panels and then the
 * mission. A click on a pin changes only the mission index and goes straight to
 * ShowSelectedMission.
 */
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The career page: three worlds, each a map of pins, from which the next mission is chosen.</summary>
public sealed partial class MenuCareerManager : SingleInstance<MenuCareerManager>
{
    /// <summary>A pin's name is this, and then its mission's number within the world.</summary>
    public const string PinPrefix = "MissionPin_";

    private const float SelectedPinScale = 1.3f, PinGrowSeconds = 0.3f;
    private const float HaloLift = 62, HaloScale = 1.15f, HaloPulseSeconds = 0.8f, HaloTurnSeconds = 5;
    private const float ScrollStrength = 6;
    private const float TutorialDelay = 0.5f;

    [Wired] public Sprite spLockedEasy = null!, spLockedNormal = null!, spLockedHard = null!;
    [Wired] public Sprite spCompleted = null!, spCompletedWithStar = null!;
    [Wired] public Sprite spReadyEasy = null!, spReadyNormal = null!, spReadyHard = null!;
    public Color pinBgEasyColor, pinBgNormalColor, pinBgHardColor, pinBgCompletedColor;

    /// <summary>The halo behind the selected pin.</summary>
    [Wired] public Image pinBg = null!;

    [Wired] public SceneObject imgTickW0 = null!, imgTickW1 = null!, imgTickW2 = null!;
    [Wired] public UiRect scrollViewPanelW0 = null!, scrollViewPanelW1 = null!, scrollViewPanelW2 = null!;
    [Wired] public SceneObject contentPanelW0 = null!, contentPanelW1 = null!, contentPanelW2 = null!;
    [Wired] public SceneObject imgWorld0Selection = null!, imgWorld1Selection = null!, imgWorld2Selection = null!;
    [Wired] public MenuItemMover btnInfoToGarageMover = null!;
    [Wired] public MenuCanvasTweener panelCareerHelpTweener = null!;
    [Wired] public MenuItemFader panelCareerInfoAlpha = null!;
    /// <summary>
    /// Each list must be in mission order, since a mission's index in its world is also the index
    /// of its pin.
    /// </summary>
    public List<Button> missionPins_World0 = [], missionPins_World1 = [], missionPins_World2 = [];
    /// <summary>
    /// This is one of the three lists above and not a copy, so a change to it changes that world's
    /// list.
    /// </summary>
    public List<Button> activeMissionPins = [];

    private static MissionManager Missions => MissionManager.Instance;

    private Transform pinBgTrans => pinBg.Transform;
    /// <summary>
    /// Valid only while activeMissionPins belongs to the selected world; after a change of world,
    /// ActivateMissionPins must run first.
    /// </summary>
    private Transform SelectedPin => activeMissionPins[Missions.selectedMissionIndex].Transform;
    private SceneObject SelectedContent => OfSelectedWorld(contentPanelW0, contentPanelW1, contentPanelW2);

    public void OnCareerPanelActivated()
    {
        MenuFreeCashManager.Instance.UpdateRateMeButton();
        // Comes before the selection moves and the pin list is swapped, as it resets the pins that
        // are active until now.
        StopTweenForSelectedMissionPin();
        // The active indexes must be worked out before they are copied into the selection, so the
        // page opens on the active mission whatever was selected earlier.
        Missions.CalculateActiveIndex();
        Missions.CalculateDifficulties();
        (Missions.selectedWorldIndex, Missions.selectedMissionIndex) = (Missions.activeWorldIndex, Missions.activeMissionIndex);
        // A world is ticked once the active one lies beyond it: active index 1 ticks world 0 only.
        // No world follows the last, so that one asks whether all missions are completed.
        imgTickW0.SetActive(Missions.activeWorldIndex > 0);
        imgTickW1.SetActive(Missions.activeWorldIndex > 1);
        imgTickW2.SetActive(Missions.AreAllMissionsCompleted());
        UpdateCareerGUI();
        btnInfoToGarageMover.isInside = true;
        panelCareerInfoAlpha.ShowWithDelay(MenuGlobals.animationDelay, true);

        // At most one of the two is started per opening. The tutorial goes first, and the notice
        // then waits for a later opening.
        if (!PlayerStats.everShownTutorialImpossibleMission && Missions.GetSelectedMission().IsHard())
        {
            StartRoutine(StartTutorialImpossibleMission());
        }
        else if (!MenuGlobals.hasShownMissionsFinishedMessage && Missions.AreAllMissionsCompleted())
        {
            MenuMessageManager.Instance.ShowNotice(LanguageHelper.GetTextFromKey("MessageMissionsCompleted"));
            MenuGlobals.hasShownMissionsFinishedMessage = true;
        }
    }

    public void OnCareerPanelDeactivated() => btnInfoToGarageMover.isInside = panelCareerInfoAlpha.isInside = false;

    public void OnWorld0Clicked() => SelectWorld(0);

    public void OnWorld1Clicked() => SelectWorld(1);

    public void OnWorld2Clicked() => SelectWorld(2);

    public void OnMissionPinClicked(SceneObject pin)
    {
        // Pins ignore the click gate. On a page that is fading out, one would take away the next page's Play button.
        if (MenuGlobals.menuMode != MenuMode.Career) return;

        // The number in a name counts from 1 and the index from 0, so MissionPin_3 gives 2. A name
        // without a number after the prefix throws.
        int index = int.Parse(pin.Name[PinPrefix.Length..]) - 1;
        if (index == Missions.selectedMissionIndex) return;

        StopTweenForSelectedMissionPin();
        Missions.selectedMissionIndex = index;
        ShowSelectedMission();
    }

    public void OnCareerHelpButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) panelCareerHelpTweener.Open(out MenuGlobals.isCareerHelpActive);
    }

    public void OnCareerHelpCloseClicked()
    {
        if (MenuGlobals.AcceptClick()) panelCareerHelpTweener.Close(out MenuGlobals.isCareerHelpActive);
    }

    /// <summary>
    /// Finds the panel through the selected world, so it must be called before that changes, or the
    /// spring on the old panel goes on.
    /// </summary>
    public void StopScrolling() => JxSpringPosition.Stop(SelectedContent);

    public void UpdateCareerGUI()
    {
        // The order matters: the pin list and the parent of the info box must fit the world before
        // the mission is shown by them.
        ActivateMissionPins();
        AdjustGUIForSelectedWorld();
        ShowSelectedMission();
        // Zip ends with the shorter sequence, so surplus pins keep their picture and surplus
        // missions get none.
        foreach (var (pin, mission) in activeMissionPins.Zip(Missions.missionList[Missions.selectedWorldIndex]))
        {
            ((Image)pin.TargetGraphic!).Sprite = GetMissionStateSprite(mission.missionState);
        }
    }

    /// <summary>
    /// Completed has no line of its own and falls to the last one, as would any state added later.
    /// </summary>
    public Sprite GetMissionStateSprite(MissionState missionState) => missionState switch
    {
        MissionState.LockedEasy => spLockedEasy,
        MissionState.LockedNormal => spLockedNormal,
        MissionState.LockedHard => spLockedHard,
        MissionState.CompletedWithStar => spCompletedWithStar,
        MissionState.ReadyEasy => spReadyEasy,
        MissionState.ReadyNormal => spReadyNormal,
        MissionState.ReadyHard => spReadyHard,
        _ => spCompleted,
    };

    protected override void OnStart()
    {
        pinBgTrans.TweenScale(new(HaloScale), HaloPulseSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
        // A full turn at even speed ends where it began, so the loop shows no jump.
        pinBgTrans.TweenTurnBy(new(0, 0, 360), HaloTurnSeconds).Eased(Ease.Linear).Looped();
        ActivateMissionPins();
        panelMissionWarning.SetActive(false);
        btnInfoToGarageMover.isInside = false;
    }

    /// <summary>
    /// The halo's tweens are looped and would not end by themselves.
    /// </summary>
    protected override void OnDestroy() => Tween.KillAll();

    /// <summary>
    /// Takes one value per world, in world order; an index beyond them throws.
    /// </summary>
    private static T OfSelectedWorld<T>(params ReadOnlySpan<T> ofEachWorld) => ofEachWorld[Missions.selectedWorldIndex];

    private static void ShowOnlySelectedWorld(params ReadOnlySpan<SceneObject> ofEachWorld)
    {
        for (int world = 0; world < ofEachWorld.Length; world++)
        {
            ofEachWorld[world].SetActive(world == Missions.selectedWorldIndex);
        }
    }

    private static IEnumerator<Wait> StartTutorialImpossibleMission() => MenuTutorialManager.ShowAfter(
        [TutorialDelay], MenuTutorialManager.Instance.ShowTutorialImpossibleMission,
        () => PlayerStats.everShownTutorialImpossibleMission = true);

    private void SelectWorld(int world)
    {
        // There is no check for the world already on show: clicking it again selects its last
        // available mission.
        if (!MenuGlobals.AcceptClick()) return;

        // Has to come before UpdateCareerGUI, which swaps the pin list and would leave the old
        // world's pin enlarged.
        StopTweenForSelectedMissionPin();
        (Missions.selectedWorldIndex, Missions.selectedMissionIndex) = (world, Missions.GetLastAvailableMissionForWorld(world));
        UpdateCareerGUI();
    }

    private void ShowSelectedMission()
    {
        StartTweenForSelectedMissionPin();
        AdjustSelectedMissionGUI();
        ScrollToSelectedPin();
    }

    private void ActivateMissionPins() =>
        activeMissionPins = OfSelectedWorld(missionPins_World0, missionPins_World1, missionPins_World2);

    private void AdjustGUIForSelectedWorld()
    {
        ShowOnlySelectedWorld(scrollViewPanelW0.Object, scrollViewPanelW1.Object, scrollViewPanelW2.Object);
        ShowOnlySelectedWorld(imgWorld0Selection, imgWorld1Selection, imgWorld2Selection);
        // The three worlds share one info box, which moves into the panel of the world on show and
        // so scrolls with its pins.
        panelMissionInfoTrans.Object.SetParent(SelectedContent);
    }

    private void StartTweenForSelectedMissionPin()
    {
        ActivatePinBg();
        SelectedPin.TweenScale(new(SelectedPinScale), PinGrowSeconds).Eased(Ease.OutCirc);
    }

    private void StopTweenForSelectedMissionPin()
    {
        // The selection may have moved on without this page, to a world whose pins are not the active ones.
        foreach (var pin in activeMissionPins)
        {
            // The tween is killed before the scale is reset, as it could otherwise go on and
            // overwrite the reset.
            Tween.Kill(pin.Object);
            pin.Transform.LocalScale = Vector3.One;
        }
    }

    private void ActivatePinBg()
    {
        // The parent is set first, because both the place among the children and the local
        // position count within it. A pin at y 100 gets its halo at 162.
        pinBg.Object.SetParent(SelectedPin.Object.Parent!);
        pinBg.Object.MakeFirstChild();
        pinBgTrans.LocalPosition = SelectedPin.LocalPosition + new Double3(0, HaloLift, 0);

        var mission = Missions.GetSelectedMission();
        // Completion is asked first and so wins over difficulty. White is left for a mission that
        // fits none of the four.
        pinBg.Color = mission.IsCompleted() ? pinBgCompletedColor
            : mission.IsEasy() ? pinBgEasyColor
            : mission.IsNormal() ? pinBgNormalColor
            : mission.IsHard() ? pinBgHardColor
            : Color.White;
    }

    private void ScrollToSelectedPin()
    {
        // Moving the content by the opposite of the pin's place brings the pin to where the
        // content's origin rests at zero: a pin at (300, -40) asks for (-300, 40).
        var place = SelectedContent.Transform.Placement.ToLocal(SelectedPin.Position);
        JxSpringPosition.Begin(SelectedContent, Double3.Zero - place, ScrollStrength);
    }
}
