/*
 * Runs the menu's hints, which share one mask and one darkening image. A Show method opens the
 * mask over its target, raises the hint's flag in MenuGlobals and slides the hint's panel in; the
 * matching Close method undoes all three. ApplyTutorialClicked reads those flags to find the hint
 * on show, closes it and, for some hints, goes on to the action that the hint is about. ShowAfter
 * is the delayed way in: it waits, shows the hint, then saves that it was shown. The mask outlives
 * a hint's flag by the time it needs to lift.
 */
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Shows the menu's one-time hints, each of which darkens everything but the control that it is about.</summary>
public sealed class MenuTutorialManager : SingleInstance<MenuTutorialManager>
{
    private const float DarkAlpha = 0.9f;
    private const float HintDelay = 0.2f;
    private const float LiftDelay = 0.2f;
    /// <summary>
    /// Keeps the mask active a little past the end of its tweens, so that it is not switched off
    /// before they finish.
    /// </summary>
    private const float LiftMargin = 0.1f;
    private const float ApplyDelay = 0.4f;

    [Wired] public SceneObject panelTutorialMask = null!;
    [Wired] public UiRect imgTutorialMaskTrans = null!;
    [Wired] public Image imgTutorialModal = null!;
    /// <summary>
    /// Position and size of the mask at rest: it closes in from them when a hint opens and returns
    /// to them when the hint closes. The position is local to the mask's parent.
    /// </summary>
    public Double3 tutorialMaskStartPos;
    public Vector2 tutorialMaskStartSizeDelta = new(3000, 2000);
    [Wired] public MenuCanvasTweener panelTutorialPowerUpgradeOnMissionShower = null!;
    [Wired] public Transform powerUpgradeOnMissionTarget = null!;
    [Wired] public MenuCanvasTweener panelTutorialImpossibleMissionShower = null!;
    [Wired] public Transform impossibleMissionTarget = null!;
    [Wired] public MenuCanvasTweener panelTutorialProfileShower = null!;
    [Wired] public Transform profileTarget = null!;
    [Wired] public MenuCanvasTweener panelTutorialCloudShower = null!;
    [Wired] public Transform cloudTarget = null!;

    public static Vector2 PowerUpgradeHole => new(275, 150);
    public static Vector2 ImpossibleMissionHole => new(258, 130);
    public static Vector2 ProfileHole => new(268, 86);
    public static Vector2 CloudHole => new(322, 150);

    /// <summary>Holds the buttons still until the page has settled, then shows a hint and notes that it was shown.</summary>
    public static IEnumerator<Wait> ShowAfter(float[] pauses, Action show, Action markShown)
    {
        // The pauses run one after another, each with its own block of the buttons; an empty array
        // goes straight on to the popup check.
        foreach (float seconds in pauses) yield return WaitWithButtonsBlocked(seconds);

        // What it points at may lie under a popup that opened by itself meanwhile.
        while (isModalBackgroundLevel1Active) yield return Wait.NextFrame;

        // Marking and saving come after the showing, so a routine that ends during the wait leaves
        // the hint unmarked.
        show();
        markShown();
        SaveManager.SaveTutorials();
    }

    /// <summary>
    /// Goes by the mask and not by the hints' flags, so it stays true after a Close call until the
    /// mask has lifted.
    /// </summary>
    public bool IsShowingTutorial() => panelTutorialMask.ActiveSelf;

    public void ShowTutorialPowerUpgradeOnMission() =>
        Show(panelTutorialPowerUpgradeOnMissionShower, powerUpgradeOnMissionTarget, PowerUpgradeHole,
            out isTutorialPowerUpgradeOnMissionActive);

    public void ShowTutorialImpossibleMission() =>
        Show(panelTutorialImpossibleMissionShower, impossibleMissionTarget, ImpossibleMissionHole,
            out isTutorialImpossibleMissionActive);

    public void ShowTutorialProfile() =>
        Show(panelTutorialProfileShower, profileTarget, ProfileHole, out isTutorialProfileActive);

    public void ShowTutorialCloud() => Show(panelTutorialCloudShower, cloudTarget, CloudHole, out isTutorialCloudActive);

    public void CloseTutorialPowerUpgradeOnMission() =>
        Close(panelTutorialPowerUpgradeOnMissionShower, ref isTutorialPowerUpgradeOnMissionActive);

    public void CloseTutorialImpossibleMission() =>
        Close(panelTutorialImpossibleMissionShower, ref isTutorialImpossibleMissionActive);

    public void CloseTutorialProfile() => Close(panelTutorialProfileShower, ref isTutorialProfileActive);

    public void CloseTutorialCloud() => Close(panelTutorialCloudShower, ref isTutorialCloudActive);

    public void ApplyTutorialClicked()
    {
        if (!isButtonsReady) return;

        // The first raised flag in this order wins, and one call closes no more than one hint.
        if (isTutorialPowerUpgradeOnMissionActive)
        {
            CloseTutorialPowerUpgradeOnMission();
            MenuGarageManager.Instance.OnGarageUpgradePowerClicked();
        }
        else if (isTutorialProfileActive)
        {
            CloseTutorialProfile();
            // The handler runs later through PressLater, which gives the hint time to leave first.
            StartRoutine(PressLater(MenuManager.Instance.OnProfileButtonClicked));
        }
        else if (isTutorialImpossibleMissionActive)
        {
            CloseTutorialImpossibleMission();
        }
        else if (isTutorialCloudActive)
        {
            CloseTutorialCloud();
            StartRoutine(PressLater(MenuManager.Instance.OnMainSettingsButtonClicked));
        }
    }

    /// <summary>
    /// Takes a world position and the size that the mask shrinks to, such as 275 by 150 from 3000
    /// by 2000.
    /// </summary>
    public void OpenTutorialMask(Double3 position, Vector2 maskSize)
    {
        BlockButtons(0);
        panelTutorialMask.SetActive(true);
        // Position, size and alpha are reset before the tweens start, because a tween sets out
        // from the value it finds.
        imgTutorialMaskTrans.LocalPosition = tutorialMaskStartPos;
        imgTutorialMaskTrans.Size = tutorialMaskStartSizeDelta;
        imgTutorialModal.SetAlpha_Ext(0);
        // The tween works on the local position, so the world position is first converted into the
        // space of the mask's parent, which must exist.
        TweenMask(imgTutorialMaskTrans.Parent!.Placement.ToLocal(position), maskSize, DarkAlpha, Ease.OutCirc, 0);
    }

    public void CloseTutorialMask() => StartRoutine(CloseTutorialMaskInner());

    protected override void OnStart() => panelTutorialMask.SetActive(false);

    private static IEnumerator<Wait> PressLater(Action handler)
    {
        yield return Wait.Seconds(ApplyDelay);
        // Closing the hint has blocked the buttons, so they are released before the handler runs
        // in place of a real press.
        UnblockButtons();
        handler();
    }

    private void Show(MenuCanvasTweener hint, Transform target, Vector2 hole, out bool isActive)
    {
        OpenTutorialMask(target.Position, hole);
        isActive = true;
        hint.SetPosition(target.Position);
        // The panel starts moving 0.2 seconds after the mask, which starts at once.
        hint.MoveIn(HintDelay);
    }

    private void Close(MenuCanvasTweener hint, ref bool isActive)
    {
        // A refused click returns before anything changes, so the mask, the flag and the panel
        // stay as they are.
        if (!AcceptClick()) return;

        CloseTutorialMask();
        isActive = false;
        hint.MoveOut(0);
    }

    private IEnumerator<Wait> CloseTutorialMaskInner()
    {
        BlockButtons(0);
        // The tweens start after LiftDelay and so end at animationDuration + 0.2. The two waits
        // below add up to animationDuration + 0.3; with an animationDuration of 0.3, the tweens
        // end at 0.5 and the mask goes off at 0.6.
        TweenMask(tutorialMaskStartPos, tutorialMaskStartSizeDelta, 0, Ease.InCirc, LiftDelay);
        yield return Wait.Seconds(animationDuration);
        // Blocks the buttons again for the rest of the lift.
        BlockButtons(0);
        yield return Wait.Seconds(LiftDelay + LiftMargin);
        panelTutorialMask.SetActive(false);
    }

    /// <summary>
    /// Size, position and darkness share one duration, ease and delay, so that they arrive
    /// together.
    /// </summary>
    private void TweenMask(Double3 localPosition, Vector2 size, float alpha, Func<float, float> ease, float delay)
    {
        var hole = imgTutorialMaskTrans;
        Tween.To(hole.Object, () => hole.Size, s => hole.Size = s, size, animationDuration, Vector2.Lerp).InMenuTime(ease, delay);
        hole.TweenPosition(localPosition, animationDuration).InMenuTime(ease, delay);
        Tween.To(imgTutorialModal.Object, () => imgTutorialModal.Color.A, imgTutorialModal.SetAlpha_Ext, alpha, animationDuration)
            .InMenuTime(ease, delay);
    }
}
