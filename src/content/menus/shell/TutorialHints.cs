/*
 * Builds the tutorial spotlight and the four hints beside it, and stores the parts in fields of
 * context.Tutorials. Build first makes a hole and a dimmer that leaves the hole clear, then calls
 * Hint once for each tutorial with its hole's size, the side for the panel and the method that
 * closes it. Hint lays out panel, arrow and click target around its own origin, which stands for
 * the hole's centre, so hint and hole have to share a centre on the screen.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The spotlight of the menu's tutorials, and the four hints that stand beside it.</summary>
internal static class TutorialHints
{
    private const float ArrowRoom = 96;

    private static readonly Vector2 PanelSize = new(464, 232);

    /// <summary>
    /// The box stops 5 pixels short of each edge (5 + 246 = 251 of 256), which leaves the blur room
    /// to fade out before the texture ends.
    /// </summary>
    private static readonly Texture HoleShape =
        Texture.Painted(256, 128, canvas => canvas.BlurPath(Paths.Box(5, 5, 246, 118, 11), Color.White, 3));

    public static void Build(MenuContext context)
    {
        var tutorials = context.Tutorials;
        var layer = tutorials.panelTutorialMask = Kit.Layer(context.Hints, "Spotlight");
        Kit.Dimmer(layer, "Blocker", alpha: 0);
        var hole = tutorials.imgTutorialMaskTrans = Kit.Node(layer, "Hole").Rect();
        tutorials.imgTutorialModal = Kit.Dimmer(layer, alpha: 0);
        // Inverted, the mask cuts the dimmer away inside the hole and keeps it outside. It takes
        // its area from the hole, which must therefore be made first.
        tutorials.imgTutorialModal.Object.Add(new Mask { Inverted = true, Shape = HoleShape, Area = hole });

        tutorials.panelTutorialPowerUpgradeOnMissionShower = Hint(
            context, "TutorialPower", Icons.Power, MenuTutorialManager.PowerUpgradeHole, -Vector2.UnitX, 0,
            tutorials.CloseTutorialPowerUpgradeOnMission);
        tutorials.panelTutorialImpossibleMissionShower = Hint(
            context, "TutorialImpossible", Icons.Warning, MenuTutorialManager.ImpossibleMissionHole, -Vector2.UnitX, 72,
            tutorials.CloseTutorialImpossibleMission);
        tutorials.panelTutorialProfileShower = Hint(
            context, "TutorialProfile", Icons.Profile, MenuTutorialManager.ProfileHole, Vector2.UnitX, -88,
            tutorials.CloseTutorialProfile);
        tutorials.panelTutorialCloudShower = Hint(
            context, "TutorialCloud", Icons.CloudUp, MenuTutorialManager.CloudHole, Vector2.UnitY, 88,
            tutorials.CloseTutorialCloud);

        // That hole takes in most of the settings button's neighbours too.
        Kit.Selection(tutorials.panelTutorialCloudShower.innerObj, MenuContext.GroupButtonSize.X, MenuContext.GroupButtonSize.Y);
    }

    /// <param name="side">Which way from the hole the hint lies.</param>
    /// <param name="shift">How far it is moved along that side, up or to the right, to stay on the screen.</param>
    private static MenuCanvasTweener Hint(
        MenuContext context, string key, Sprite icon, Vector2 hole, Vector2 side, float shift, Action onClose)
    {
        var hint = Kit.Page(context.Hints, key).At(Anchor.Center).Sized(0, 0);
        (hint.isMoving, hint.isScaling) = (false, false);
        Action apply = context.Tutorials.ApplyTutorialClicked;

        // Half the hole, ArrowRoom and half the panel add up to a gap of 96 between their edges.
        // The second term shifts crosswise: side (-1, 0) with shift 72 adds (0, 72), side (0, 1)
        // with shift 88 adds (88, 0).
        var place = side * (hole / 2 + new Vector2(ArrowRoom) + PanelSize / 2) + new Vector2(side.Y, MathF.Abs(side.X)) * shift;
        var panel = Kit.Panel(hint.innerObj, PanelSize.X, PanelSize.Y).At(place.X, place.Y);
        Kit.Image(panel, Skins.Streak).Colored(Theme.Accent).Across(Anchor.Top, 2, inset: 12);
        Kit.Icon(panel, icon, 36).Colored(Theme.Accent).At(Anchor.TopLeft, Theme.Margin, -18);
        Kit.Heading(panel, key + "Title", 30, 328).Aligned(Anchor.Left).At(Anchor.TopLeft, 72, -16);
        Kit.Text(panel, key, 19).Aligned(Anchor.Left).Stretched(Theme.Margin, 64, Theme.Margin, 84);
        Kit.PrimaryButton(panel, key + "Apply", apply, 256).At(Anchor.Bottom, 0, 20);
        Kit.CloseButton(panel, onClose).At(Anchor.TopRight, -12, -12);

        // The shift is left out, so the arrow stays in line with the hole's centre when the panel
        // is moved.
        var tip = side * (hole / 2 + new Vector2(ArrowRoom - 32));
        // The icon points right and is turned towards -side, back at the hole: 0 degrees for a
        // hint on the left, -90 for one above.
        var course =
            Kit.Node(hint.innerObj, "Arrow").At(tip.X, tip.Y).Turned(MathF.Atan2(-side.Y, -side.X) * Scalar.RadiansToDegrees);
        Kit.Icon(course, Icons.ArrowRight, 56).Colored(Theme.Accent).Object.Add<MenuTutorialArrowMover>();

        // Whoever clicks on what the spotlight shows means the same as the hint's own button.
        Kit.Node(hint.innerObj, "Target", hole.X, hole.Y).Add<Button>().OnClick(apply);
        return hint;
    }
}
