using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The widgets that the reward screens have in common.</summary>
internal static class RewardKit
{
    public const float PopupY = -28;

    /// <summary>The light of gold, which is warmer than gold itself: yellow over the panels' blue would turn olive.</summary>
    public static readonly Color Gleam = Color.Hex(0xFF9410);

    /// <summary>A triangle that points up.</summary>
    public static readonly Sprite Pointer = new(24, 14, canvas => canvas.FillPath("M0 14L12 0L24 14z", Color.White));

    private static readonly Sprite Glint = new(32, 32, canvas =>
    {
        canvas.FillRadial(16, 16, 12, Ink.Light(0.55f), Ink.Light(0));
        canvas.FillPath(Paths.Star(16, 16, 16, 2.6f, points: 4), Color.White);
    });

    public static Button GroupButton(MenuItemMover slot, Sprite icon, string key, Action onClick) =>
        MenuContext.GroupButton(slot, icon, key, onClick, iconSize: 48);

    /// <summary>A popup that stays clear of the counters, to which its rewards fly.</summary>
    public static Popup Popup(SceneObject layer, string key, Vector2 size, Action onClose, bool hasFooter = false)
    {
        var popup = Kit.Popup(layer, key, size, onClose, hasFooter);
        popup.Tweener.At(0, PopupY);
        return popup;
    }

    public static SceneObject RedPoint(Button button) => Kit.Badge(button.Face()).Object;

    /// <summary>One of the <see cref="Hoards"/>.</summary>
    public static Image Hoard(SceneObject parent, Sprite hoard, float width) => Kit.Image(parent, hoard, width, width * 0.75f);

    /// <summary>A glow and turning rays about a point at this height, cut off at the parent's edges.</summary>
    public static SceneObject Shine(SceneObject parent, Color color, float size, float y = 0)
    {
        var shine = Kit.Layer(parent, "Shine").Stretched(2);
        shine.Add<Mask>();
        Kit.Glow(shine, size, color.WithAlpha(0.6f)).Additive().At(0, y);
        Kit.Rays(shine, size * 1.15f, color.WithAlpha(0.4f)).Additive().At(0, y);
        return shine;
    }

    /// <summary>Glints that come and go at their own paces, scattered round an oval.</summary>
    public static SceneObject Sparkles(SceneObject parent, float width, float height, int count = 6, int variant = 0)
    {
        const float goldenAngle = 137.5f;
        var sparkles = Kit.Node(parent, "Sparkles", width, height);
        for (int i = 0; i < count; i++)
        {
            var place = Paths.Around(0, 0, 0.5f - i % 3 * 0.09f, 40 + (i + variant) * goldenAngle) * new Vector2(width, height);
            float size = 30 - i % 3 * 6, seconds = 0.55f + (i + variant) % 7 * 0.07f;
            Kit.Image(sparkles, Glint, size, size).Colored(Color.Lerp(Theme.Gold, Color.White, 0.7f)).At(place.X, place.Y).Object
                .Add(new PanelPingPongScaler { startScale = i % 2, endScale = 1 - i % 2, duration = seconds });
        }

        return sparkles;
    }

    /// <summary>A tick and the word for a reward that has been taken.</summary>
    public static SceneObject Collected(SceneObject parent, float width, float size = 22)
    {
        var row = Kit.Row(parent, Theme.Gap, hugsText: true).Sized(width, size * 1.5f);
        Kit.Tick(row, size * 1.25f);
        Kit.Heading(row, "Collected", size, width - size * 1.25f - Theme.Gap).Colored(Theme.Cash);
        return row;
    }

    public static Label CashAmount(SceneObject parent, float size) => Kit.Amount(parent, Icons.Cash, Theme.Cash, size).Caption();

    public static Label GoldAmount(SceneObject parent, float size) => Kit.Amount(parent, Icons.Gold, Theme.Gold, size).Caption();

    /// <summary>Places an amount, given by its number, together with its icon, centred across at a height.</summary>
    public static Label WithIconAt(this Label amount, float y)
    {
        amount.Object.Parent!.At(0, y);
        return amount;
    }
}
