/*
 * Paints a small road scene and places on it the on-screen controls that the control settings
 * choose between, then hands them to a ControllerGUIManager. Build makes them all up front,
 * several on the same spot, and leaves it to the manager which are visible. The local functions
 * return lists of one object because the manager's fields are lists.
 */
using Pallowen.Content.RaceUi;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Race.Controls;
using SkiaSharp;

namespace Pallowen.Content.Menus.Settings;

/// <summary>The lower half of a ride's screen in small, with the controls that the settings would put on it.</summary>
internal static class ControlsPreview
{
    /// <summary>
    /// Distances are from the middle of the well. Outer and Inner are 80 apart, so two discs of 72
    /// stand 8 clear of each other. A handlebar 184 wide at 208 reaches out to 300, the same edge
    /// as a large disc at 264.
    /// </summary>
    private const float Outer = 264, Inner = 184, Low = -40, LargeSize = 72, SmallSize = 60;
    private const float Left = -1, Right = 1;

    /// <summary>
    /// ControlsPanel makes the well 640 by 184, and the inset of 2 on each side leaves these 636 by
    /// 180. PaintRoad uses the same numbers, so a new well size means changing them together.
    /// </summary>
    private static readonly Sprite Road = new(636, 180, PaintRoad);

    public static void Build(SceneObject well, ControllerGUIManager lists)
    {
        Kit.Backdrop(well, Road).Stretched(2);
        Kit.Heading(well, "OnScreenControls", 20, 400).Aligned(Anchor.Left).At(Anchor.TopLeft, 16, -10);
        lists.goTiltList = [Kit.Icon(well, Icons.Tilt, 80).At(0, Low + 4).Object];
        lists.goGamepadList = [Kit.Icon(well, Icons.Gamepad, 88).At(0, Low + 4).Object];
        lists.goBottomBrakeList = Disc(Icons.Brake, 0, SmallSize);

        (lists.goLeftArrowLeftList, lists.goLeftArrowRightList) = Arrows(-Outer, -Inner);
        (lists.goRightArrowLeftList, lists.goRightArrowRightList) = Arrows(Inner, Outer);
        (lists.goLeftHandleList, lists.goRightHandleList) = (Handlebar(Left), Handlebar(Right));
        (lists.goLeftBigThrottleList, lists.goRightBigThrottleList) = OnBothSides(Icons.Throttle, Outer, LargeSize);
        (lists.goLeftThrottleList, lists.goRightThrottleList) = OnBothSides(Icons.Throttle, Outer, LargeSize);
        (lists.goLeftBigBrakeList, lists.goRightBigBrakeList) = OnBothSides(Icons.Brake, Outer, LargeSize);
        (lists.goLeftBrakeList, lists.goRightBrakeList) = OnBothSides(Icons.Brake, Inner, SmallSize);

        List<SceneObject> Disc(Sprite icon, float x, float size = LargeSize)
        {
            var disc = Kit.Image(well, Skins.Disc, size, size).Colored(Theme.Panel.WithAlpha(0.8f)).At(x, Low).Object;
            Kit.Backdrop(disc, Skins.RoundGloss);
            Kit.Icon(disc, icon, size * 0.55f);
            return [disc];
        }

        (List<SceneObject>, List<SceneObject>) OnBothSides(Sprite icon, float x, float size) =>
            (Disc(icon, -x, size), Disc(icon, x, size));

        (List<SceneObject>, List<SceneObject>) Arrows(float left, float right) =>
            (Disc(Icons.ChevronLeft, left), Disc(Icons.ChevronRight, right));

        List<SceneObject> Handlebar(float side)
        {
            var pad = Kit.Image(well, Skins.Pill, 184, 76).Colored(Theme.Panel.WithAlpha(0.7f)).At(side * 208, Low).Object;
            Kit.Image(pad, RideSkins.Handlebar, 160, 64);
            return [pad];
        }
    }

    private static void PaintRoad(SKCanvas canvas) => canvas.Inside(Paths.Box(0, 0, 636, 180, 7), () =>
    {
        canvas.FillPath(Paths.Box(0, 0, 636, 66), Color.Hex(0x1F3D6E), Color.Hex(0x5D7CA8), Color.Hex(0xE2A070));
        canvas.FillPath("M0 52q60-18 130-2t130 4t120 2t130-14t126 6V70H0z", Color.Hex(0x485C80));
        canvas.FillPath("M0 58q90-10 190 2t250 1t196-6V180H0z", Color.Hex(0x31504E), Color.Hex(0x1D3830));
        canvas.FillPath("M310 63h16L640 180H-4z", Color.Hex(0x5A6176), Color.Hex(0x2C3242));
        canvas.FillPath("M311 63L14 180h10zM325 63L622 180h-10z", Ink.Light(0.5f));
        foreach (float lane in (float[])[-150, 0, 150])
        {
            // Each dash starts at 0.56 of the depth of the one before: 1, 0.56, 0.31 and so on to
            // 0.055. That makes six dashes in a lane, and the limit of 0.05 ends the loop before
            // they shrink to nothing at the horizon.
            for (float near = 1; near > 0.05f; near *= 0.56f)
            {
                // Depth 0 is the vanishing point at 318, 62 and depth 1 is the bottom edge at 180.
                // For lane 150 and side 1, depth 1 gives 471, 180 and depth 0.78 gives about 437,
                // 154, so lines narrow and converge together.
                string Corner(float depth, float side) => $"{318 + (lane + side * 3) * depth} {62 + 118 * depth}";
                float far = near * 0.78f;
                canvas.FillPath($"M{Corner(near, -1)}L{Corner(near, 1)}L{Corner(far, 1)}L{Corner(far, -1)}z", Ink.Light(0.3f));
            }
        }
    });
}
