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
                group.Add(Kit.Image(layer, icon, IconSize, IconSize).Turned(i * 23 % 50 - 25).Hidden());
            }
        }
    }

    private static Transform IconOf(Image counter) => Kit.Node(counter.Object, "FlightTarget").At(Anchor.Left, 16).Transform;
}
