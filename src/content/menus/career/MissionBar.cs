/*
 * Builds a garage button and, beside it, a panel of two lines, and stores the parts that change in
 * the career manager's fields. The button sits in a mover and the panel in a fader, so that each
 * can come and go by itself. `Line` lays out what the two lines share, and `Build` then adds each
 * one's reward.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Career;

/// <summary>The bar along the bottom of the career page: the way to the garage, the mission's goal and its star.</summary>
internal static class MissionBar
{
    /// <summary>
    /// Both lines take half of this, and the career page and the mission warning use it to stay
    /// clear of the bar.
    /// </summary>
    public const float Height = 96;

    private const float Width = 860, CaptionWidth = 112, TextWidth = 472;

    public static void Build(SceneObject page, MenuManager menu, MenuCareerManager career)
    {
        var size = MenuContext.GroupButtonSize with { Y = Height };
        career.btnInfoToGarageMover = Kit.Mover(page, "ToGarage", ScreenOrientation.Left)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Sized(size.X, size.Y);
        var holder = career.btnInfoToGarageMover.targetObj;
        Kit.MenuButton(holder, Icons.Garage, "Garage", menu.GoToGarageFromCareerMenuForUpgrade, size.X, size.Y);

        career.panelCareerInfoAlpha = Kit.Fader(page, "MissionBar");
        // Centres the panel in the space that the button leaves: with a button 104 wide and a gap
        // of 12, it moves 58 to the right.
        var bar = Kit.Panel(career.panelCareerInfoAlpha.targetObj, Width, Height)
            .At(Anchor.Bottom, (size.X + 12) / 2, Theme.Margin);
        Kit.Divider(bar, Width - 32);

        var goal = Line(bar, Anchor.Top, Icons.Flag, "MissionGoal", out career.lblCareerInfoCashMission, out var cash);
        goal.Icon().Color = Theme.Accent;
        career.lblCareerInfoCashValue = Kit.Heading(cash, null, 28).Colored(Theme.Cash);
        career.imgCashTrans = Kit.Icon(cash, Icons.Cash, 40).Transform;

        var star = Line(bar, Anchor.Bottom, Icons.Star, "MissionStar", out career.lblCareerInfoGoldMission, out var gold);
        // The glow comes before the amount and the icon because what is built later lies on top.
        career.bonusGlow = Kit.Glow(gold, 0, Theme.Gold.WithAlpha(0.3f)).Sized(190, 64).At(20, 0).Object;
        career.lblBonus = star.Caption();
        career.lblCareerInfoGoldValue = Kit.Heading(gold, null, 28).Shaded(Theme.Gold, Theme.Gold);
        career.imgGold = Kit.Icon(gold, Icons.Gold, 40).At(42, 0);
        career.imgTick = Kit.Tick(career.lblCareerInfoGoldMission.Object);
        career.imgLine1 = Strike(career.lblCareerInfoGoldMission.Object);
        career.imgBonusLine = Strike(career.lblBonus.Object).At(Anchor.Left, -5);
        career.imgLine2 = Kit.Node(gold, "Strike").At(24, 0);
        career.imgLine2Sprite = Strike(career.imgLine2);
    }

    /// <summary>
    /// Hands back the row itself, through which the caller reaches its icon or caption, besides the
    /// label and the reward's holder.
    /// </summary>
    private static SceneObject Line(
        SceneObject bar, Vector2 edge, Sprite icon, string key, out Label text, out SceneObject reward)
    {
        var line = Kit.Node(bar, key).Across(edge, Height / 2);
        Kit.Icon(line, icon, 28).At(Anchor.Left, 16);
        Kit.Heading(line, key, 22, CaptionWidth).Aligned(Anchor.Left).At(Anchor.Left, 56);
        text = Kit.Text(line, null, 21, TextWidth).At(-18, 0);
        reward = Kit.Node(line, "Reward").At(Anchor.Right, -112);
        return line;
    }

    /// <summary>
    /// Starts with no width, and nothing here gives it one.
    /// </summary>
    private static Image Strike(SceneObject parent) => Kit.Image(parent, null, 0, 2).Colored(Theme.Muted);
}
