/*
 * Creates the hidden icons that MenuCashAnimator works with, and lifts the counters above the
 * dimmers while a reward panel is active. Build makes the layer for the lifted counters, then the
 * animator with the counters' icons as targets, then fills the animator's groups with icons. The
 * lift is a per-frame callback that moves the counters between two parents.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The icons that fly from a reward to the counters.</summary>
public static class CurrencyFlight
{
    private const int IconsPerBurst = 8;
    private const float IconSize = 72;

    public static void Build(MenuContext context)
    {
        var (layer, menu) = (context.Effects, context.Menu);
        LiftCountersForRewards(context, Kit.Layer(layer, "LiftedCounters"));
        var animator = context.Managers.Add(new MenuCashAnimator
        {
            cashTargetTrans = IconOf(menu.imgTotalCashBorder),
            goldTargetTrans = IconOf(menu.imgTotalGoldBorder),
            skipVideoTargetTrans = IconOf(menu.imgTotalSkipVideoBorder),
            canvasCenterPosition = layer.Transform,
        });

        foreach (var group in animator.CashGroups) Fill(group, Icons.Cash);
        foreach (var group in animator.GoldGroups) Fill(group, Icons.Gold);
        Fill(animator.grpSkipVideoItems, Icons.SkipToken);

        void Fill(List<Image> group, Sprite icon)
        {
            for (int i = 0; i < IconsPerBurst; i++)
            {
                // Gives each icon a fixed tilt between -25 and 21 degrees: i = 0, 1, 2, 3 give
                // -25, -2, 21, -6, so a burst looks scattered without random numbers.
                group.Add(Kit.Image(layer, icon, IconSize, IconSize).Turned(i * 23 % 50 - 25).Hidden());
            }
        }
    }

    private static Transform IconOf(Image counter) => counter.Icon().Transform;

    // Under a dimmer the player would not see a reward arrive. The counters go back down only when it has faded.
    private static void LiftCountersForRewards(MenuContext context, SceneObject overDimmers)
    {
        var counters = context.Menu.panelTopRightTweener.Object.Parent!;
        // Remembered before the first lift as the way back, so the counters must already have
        // their usual parent when Build runs.
        var home = counters.Parent!;
        overDimmers.Add(new EachFrame(() =>
        {
            bool isPaying = MenuGlobals.isFreeCashPanelActive || MenuGlobals.isDailyBonusActive
                || MenuGlobals.isQuestsActive || MenuGlobals.isCareerProgressPanelActive;
            // The parent test lets a running dimmer hold counters that are already up, but not
            // raise them by itself.
            bool isStillDimmed = counters.Parent == overDimmers && context.Menu.modalBackgroundLevel1Script.IsRunning;
            var wanted = isPaying || isStillDimmed ? overDimmers : home;
            // Reparents on a change alone, not on each frame.
            if (counters.Parent != wanted) counters.SetParent(wanted);
        }));
    }
}
