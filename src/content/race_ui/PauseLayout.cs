/*
 * Builds the pause page and hands its panel and four buttons to the hud, whose methods answer the
 * clicks. Build sets the title, the line from RideName and the choices along a common slant, then
 * has BuildKeys fill the panel of controls. The name of the ride and the locks are worked out
 * once, while building. The row for the gears is the exception: ShowWhenAutomatic checks the gear
 * type every frame.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The pause screen: what is being ridden and four choices at the left, the keys at the right.</summary>
internal static class PauseLayout
{
    // The pitch leaves room under the first plate for its key badge, clear of the plate below.
    private const float Left = -452, ButtonWidth = 400, ButtonPitch = 80;

    /// <summary>How far the slanted plates lean for each unit of their height; stacked ones follow the same line.</summary>
    private const float Lean = 0.21f;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        // The page slides in by 80 units sideways and does not scale. What belongs to it must go
        // into innerObj, which the hud also keeps as panelPause.
        hud.panelPauseTweener = Kit.Page(canvas, "Pause panel");
        (hud.panelPauseTweener.moveX, hud.panelPauseTweener.moveY, hud.panelPauseTweener.isScaling) = (80, 0, false);
        var page = hud.panelPause = hud.panelPauseTweener.innerObj;

        // Places refer to the middle, so half the width of 480 is added: the row begins at Left +
        // 72. The line below begins at Left + 64, a little further left, as the slant asks.
        var title = Kit.Row(page, 20, Anchor.Left, hugsText: true).Sized(480, 96).At(Left + 240 + 72, 200);
        Kit.Heading(title, "Paused", 80, 340);
        Kit.Image(title, Skins.Stripes, 76, 57).Colored(Theme.Accent);
        Kit.Text(page, null, 20, 400, 2).Showing(RideName()).Aligned(Anchor.TopLeft).At(Left + 200 + 64, 124);

        // Each row lies 80 lower and 80 * 0.21 = 16.8 further left than the one above. Row 0 is
        // shifted by 50.4 and row 3 by nothing, so a fifth row would need the 3 changed.
        Button Choice(int row, string key, Sprite icon, Action onClick, Color color) =>
            Kit.PlateButton(page, key, onClick, color, new(ButtonWidth, 64), icon)
                .At(Left + ButtonWidth / 2 + (3 - row) * ButtonPitch * Lean, 44 - row * ButtonPitch);

        hud.btnPauseContinue = Choice(0, "Continue", Icons.Play, hud.OnContinueButtonClicked, Theme.Go).WithEscapeBadge();
        hud.btnPauseRestart = Choice(1, "Restart", Icons.Restart, hud.OnRestartButtonClicked, Theme.Slate);
        hud.btnPauseSettings = Choice(2, "Settings", Icons.Settings, hud.OnSettingsButtonClicked, Theme.Slate);
        hud.btnPauseHome = Choice(3, "MainMenu", Icons.Home, hud.OnHomeButtonClicked, Theme.Slate);
        BuildKeys(Kit.Panel(page, 376, 448).At(272, 8));
    }

    /// <summary>
    /// A career ride is described by its selected mission. Other modes have none, so mode, place
    /// and difficulty are joined instead.
    /// </summary>
    private static string RideName()
    {
        var (career, mode) = (MissionManager.Instance, GameStateManager.gameMode);
        if (mode == GameMode.Career) return career.GetMissionDescription(career.GetSelectedMission());

        return string.Join(
            " · ", LanguageHelper.GetGameModeText(mode), LanguageHelper.GetLocationText(GameStateManager.location),
            LanguageHelper.GetDifficultyModeText(GameStateManager.difficultyMode));
    }

    private static void BuildKeys(SceneObject panel)
    {
        Kit.Icon(panel, Icons.Keyboard, 30).Colored(Theme.Accent).At(Anchor.TopLeft, Theme.Margin, -19);
        Kit.Heading(panel, "Controls", 26, 280).Aligned(Anchor.Left).At(Anchor.TopLeft, 68, -17);

        (string Name, Sprite Icon, int Level, Key[] Keys)[] actions =
        [
            ("Throttle", Icons.Throttle, 0, [Key.Up]),
            ("Brake", Icons.Brake, 0, [Key.Down]),
            ("Steering", Icons.Handlebar, 0, [Key.Left, Key.Right]),
            ("Gears", Icons.Gearbox, 0, [Key.R, Key.F]),
            ("FeatureHorn", Icons.Horn, LockInfo.hornLevelRequirement, [Key.H]),
            ("FeatureWheelie", Icons.Wheelie, LockInfo.wheelieLevelRequirement, [Key.Y]),
            ("FeatureLook", Icons.Eye, LockInfo.lookLevelRequirement, [Key.T, Key.U]),
        ];
        // Rows are 52 high and start at -68, so the seventh ends at -68 - 7 * 52 = -432, inside
        // the panel's 448. An eighth would not fit.
        foreach (var (i, action) in actions.Index())
        {
            var row = Kit.Node(panel, action.Name).Across(Anchor.Top, 52, -68 - 52 * i, Theme.Margin);
            // Reaching the required level is enough: with a requirement of 5, level 4 is locked
            // and level 5 is not. Level 0 stands for an action that needs none.
            bool isLocked = PlayerStats.level < action.Level;
            Kit.Image(row, null).Colored(Theme.Hairline).Across(Anchor.Top, 1);
            Kit.Icon(row, action.Icon, 26).Colored(Theme.Muted).At(Anchor.Left, 2);
            Kit.Text(row, action.Name).Colored(isLocked ? Theme.Muted : Theme.Text).Aligned(Anchor.Left).Stretched(44, 4, 112, 4);

            // The name leaves 112 units free here. A lock with its level takes up to 16 + 6 + 88 =
            // 110, and two keys take 32 + 6 + 32 = 70.
            var end = Kit.Row(row, 6, Anchor.Right, hugsText: true).Stretched();
            if (isLocked)
            {
                Kit.Icon(end, Icons.Lock, 16).Colored(Theme.Muted);
                Kit.Heading(end, null, 17, 88).Showing($"{LanguageHelper.GetLevelText()} {action.Level}").Colored(Theme.Muted);
            }
            else
            {
                foreach (var key in action.Keys) Kit.KeyBadge(end, key, 32);
            }

            // The row is found by its text key, so a new key in the table above must be changed
            // here too.
            if (action.Name == "Gears") ShowWhenAutomatic(row, end);
        }
    }

    // Automatic gears leave the two keys nothing to do, so the row says so instead of offering them.
    private static void ShowWhenAutomatic(SceneObject row, SceneObject keys)
    {
        var automatic = Kit.Heading(row, "Auto", 17, 88).Colored(Theme.Muted).Aligned(Anchor.Right).Stretched().Object;
        // The check sits on the row and not on either object that it switches, so hiding one
        // cannot stop it. A gear type changed in the settings shows without building the panel
        // again.
        row.Add(new EachFrame(() =>
        {
            bool isAutomatic = ControllerStates.gearType == GearType.Auto;
            keys.SetActive(!isAutomatic);
            automatic.SetActive(isAutomatic);
        }));
    }
}
