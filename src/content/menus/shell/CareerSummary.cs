/*
 * Shows the next career mission and the overall progress in the lower part of a menu page. Build
 * lays out the card and adds the component to the page with the widgets it has to fill. The texts
 * are refreshed in OnEnable only, while OnUpdate keeps the part in or out according to the chosen
 * game mode.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Content.Menus.Shell.ChoiceTiles;

namespace Pallowen.Content.Menus.Shell;

/// <summary>Takes the place of the directions while the career is chosen: the next mission, and how many are done.</summary>
internal sealed class CareerSummary(MenuItemMover mover, Label title, Label goal, Label count, Slider bar) : Component
{
    public static void Build(MenuCanvasTweener page)
    {
        const float textWidth = 440, barWidth = 320;
        var mover = LowerPart(page, "UpNext");
        var card = Kit.Card(mover.targetObj, PageWidth, SmallHeight).At(0, SmallY);
        Kit.Glow(card, 220, Theme.Gold.WithAlpha(0.25f)).CenteredOn(Anchor.Left, 84);
        Kit.Icon(card, Icons.Trophy, 104).CenteredOn(Anchor.Left, 84);
        var title = Kit.Heading(card, null, 40, textWidth).Aligned(Anchor.Left).At(Anchor.Left, 164, 26);
        var goal = Kit.Text(card, null, 20, textWidth, lines: 2).Colored(Theme.Muted).Aligned(Anchor.TopLeft)
            .At(Anchor.Left, 164, -28);
        // Note and count each take half the bar's width, so together they line up with both ends
        // of the bar below.
        Kit.Note(card, "Progress", barWidth / 2).Aligned(Anchor.Left).At(Anchor.Right, -32 - barWidth / 2, 14);
        var count = Kit.Heading(card, null, 34, barWidth / 2).Aligned(Anchor.Right).At(Anchor.Right, -32, 20);
        var bar = Kit.Bar(card, barWidth, Theme.Accent).At(Anchor.Right, -32, -20);
        page.innerObj.Add(new CareerSummary(mover, title, goal, count, bar));
    }

    protected override void OnEnable()
    {
        var career = MissionManager.Instance;
        int done = career.GetCompletedMissionCount(), all = career.missionList.Sum(world => world.Count);
        // The number of missions done doubles as the index of the next one, counted across all
        // worlds in order. With 30 of 30 done it stays at 29, so the last mission is shown. The
        // list must not be empty, or ElementAt would be given -1 and throw.
        int next = Math.Min(done, all - 1);
        title.Text = LanguageHelper.GetMissionXText(next + 1);
        goal.Text = career.GetMissionDescription(career.missionList.SelectMany(world => world).ElementAt(next));
        count.Text = $"{done} / {all}";
        // Without the cast this would be an integer division, and the bar would stay at 0 until
        // the last mission.
        bar.Value = (float)done / all;
    }

    protected override void OnUpdate() => mover.isInside = GameStateManager.gameMode == GameMode.Career;
}
