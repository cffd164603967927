/*
 * Lays out the instruments and stores in the hud the labels, images and movers that it works with
 * during the ride. Build calls one method for each group; these rest on Plate for what stays and
 * on Ribbon for what comes and goes, while Caption and Number give the texts one look. Contents go
 * into a mover's targetObj, after its backdrop, so that they are drawn over it. The colours and
 * the starting scale are read from the hud, which must therefore exist first. The lit speed
 * segments are the one thing here that is updated every frame.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;
using static Pallowen.Game.Menus.Shell.Motion.ScreenOrientation;

namespace Pallowen.Content.RaceUi;

/// <summary>The numbers along the top: score and combo at the left, time in the middle, speed at the right.</summary>
internal static class InstrumentLayout
{
    /// <summary>
    /// Edge is the distance kept from the screen's sides. Plates start at it, while ribbons touch
    /// the side and add it to the places of what they hold.
    /// </summary>
    private const float Edge = Theme.Margin, TopEdge = -16;
    private const float PlateHeight = 64, StreakHeight = 36;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        // The button is 52 high and the score plate beside it 64, so it starts 6 lower to share
        // the plate's middle line.
        hud.btnPauseMover = Kit.Mover(canvas, "Pause", Top)
            .At(Anchor.TopLeft, Edge, TopEdge - 6).Sized(52, 52);
        hud.btnPause = Kit.RoundButton(hud.btnPauseMover.targetObj, Icons.Pause, hud.OnPauseButtonClicked, size: 52);
        BuildScore(canvas, hud);
        BuildTime(canvas, hud);
        BuildSpeed(canvas, hud);
        BuildCombo(canvas, hud);

        // The right side is stacked by hand: speed from -16 to -100, distance from -104 to -140,
        // then the streaks from -152 to -188 and from -192 to -228. A change to one height means
        // moving those below it.
        hud.highSpeedMover = Streak(canvas, "HighSpeed", Icons.Speed, hud.textGreenColor, -152, out hud.lblHighSpeedValue);
        hud.opposingLaneMover =
            Streak(canvas, "OppositeLane", Icons.TwoWay, hud.textOrangeColor, -192, out hud.lblOpposingLaneValue);

        hud.linearWheelieMover = Kit.Mover(canvas, "Wheelie bar", Bottom)
            .At(Anchor.Bottom, 0, Edge).Sized(240, 8);
        hud.linearWheelieProgress = Kit.Backdrop(hud.linearWheelieMover.targetObj, Skins.BarFill, hud.wheelieNormalColor);
        hud.linearWheelieProgress.FillAmount = 0;
    }

    /// <summary>What stays for the whole ride stands on a slanted plate of smoked glass.</summary>
    private static MenuItemMover Plate(SceneObject canvas, string name, ScreenOrientation edge, float width, float height)
    {
        // The size is set here and the callers choose the anchor. The backdrop is the first child,
        // so what they add later lies on top of it.
        var mover = Kit.Mover(canvas, name, edge).Sized(width, height);
        Kit.Backdrop(mover.targetObj, Skins.PlateGlass, RideSkins.Smoked);
        return mover;
    }

    /// <summary>
    /// A null key leaves the caption empty, for texts such as units that have no fixed key.
    /// </summary>
    private static Label Caption(SceneObject plate, string? key, float width) =>
        Kit.Heading(plate, key, 16, width).Colored(Color.Lerp(Theme.Muted, Theme.Text, 0.4f));

    /// <summary>
    /// Heading expects a text key, so the number goes in through Showing and the key stays null.
    /// </summary>
    private static Label Number(SceneObject plate, string text, float size, float width) =>
        Kit.Heading(plate, null, size, width).Showing(text).Shaded(Color.White, Color.Grey(0.84f));

    private static void BuildScore(SceneObject canvas, InGameHUDManager hud)
    {
        // The offset of 60 is the pause button's width of 52 and a gap of 8.
        hud.scoreGroupMover = Plate(canvas, "Score", Top, 224, PlateHeight).At(Anchor.TopLeft, Edge + 60, TopEdge);
        var plate = hud.scoreGroupMover.targetObj;
        Caption(plate, "Score", 120).Aligned(Anchor.Left).At(Anchor.TopLeft, 24, -3);
        hud.lblScoreValue = Number(plate, "0", 40, 184).Colored(hud.textOrangeColor)
            .Aligned(Anchor.Left).At(Anchor.BottomLeft, 19, -3);

        // Several icons are drawn smaller and overlap by 6: four chevrons take 4 * 17 - 3 * 6 = 50
        // of the 64 units. The three rows lie on the same corner of the plate, so they can be read
        // only one at a time.
        SceneObject Boost(Color color, params Sprite[] icons)
        {
            var row = Kit.Row(plate, icons.Length > 1 ? -6 : 0, Anchor.Right)
                .Named("Boost").At(Anchor.TopRight, -12, -3).Sized(64, 22);
            foreach (var icon in icons) Kit.Icon(row, icon, icons.Length > 1 ? 17 : 22).Colored(color);
            // The initializer runs before the outer Add, so the canvas group is already on the row
            // when the pulse is added. Fading the group keeps all icons of the row in step.
            row.Add(new PanelPingPongAlpha
            {
                targetPanelType = PanelTypeForAlpha.CanvasGroup,
                targetCanvasGroup = row.Add<CanvasGroup>(),
                duration = 0.35f,
                endAlpha = 0.55f,
            });
            return row;
        }

        var chevron = Icons.ChevronRight;
        hud.scoreOneBoost = Boost(hud.textGreenColor, chevron, chevron);
        hud.scoreTwoBoost = Boost(hud.textGreenColor, chevron, chevron, chevron, chevron);
        hud.scoreWheelieBoost = Boost(hud.textWheelieColor, Icons.Wheelie);
    }

    private static void BuildTime(SceneObject canvas, InGameHUDManager hud)
    {
        hud.timeLeftMover = Plate(canvas, "Time", Top, 208, PlateHeight).At(Anchor.Top, 0, TopEdge);
        var plate = hud.timeLeftMover.targetObj;
        hud.transTimeGroup = plate.Transform;
        hud.bckTimeImg = Kit.Backdrop(plate, RideSkins.PlateRim, hud.textGrayColor);
        Kit.Icon(plate, Icons.Stopwatch, 28).At(Anchor.Left, 20, 2);

        // Both grow from the point between them, so that the pulse never pushes one into the other.
        hud.lblTimeValue = Number(plate, "", 52, 112).Colored(hud.textOrangeColor).Aligned(Anchor.Right).At(Anchor.Right, -44, 1);
        // In the plate of 208 the number ends at 208 - 44 = 164 and this letter starts at 167.
        // Moving one of them means moving the other.
        hud.lblTimeSeconds = Number(plate, "", 26, 30).MixedCase().Colored(hud.textOrangeColor)
            .Aligned(Anchor.Left).At(Anchor.Left, 167, -7);
        hud.lblTimeSeconds.Text = LanguageHelper.GetFirstLetterOfSecondText();
        // Both labels get the same starting scale, so that number and letter match in size before
        // the first pulse.
        hud.lblTimeValue.Transform.LocalScale = hud.lblTimeSeconds.Transform.LocalScale = hud.textScaleStartVec;
    }

    private static void BuildSpeed(SceneObject canvas, InGameHUDManager hud)
    {
        hud.speedGroupMover = Plate(canvas, "Speed", Right, 224, 84).At(Anchor.TopRight, -Edge, TopEdge);
        var speed = hud.speedGroupMover.targetObj;
        hud.transSpeedGroup = speed.Transform;
        Kit.Image(speed, RideSkins.SpeedSegments, 184, 16).Colored(Ink.Light(0.18f)).At(Anchor.BottomLeft, 15, 9);
        // The same picture lies twice on one spot, dim below and lit above, and the lit one is cut
        // off at the share of top speed. At 150 of 300 the left half of the segments would be
        // bright. Both images need the same size and place.
        var lit = Kit.Image(speed, RideSkins.SpeedSegments, 184, 16).At(Anchor.BottomLeft, 15, 9);
        // The function reads hud.motorMover every frame, so it must be set before the first frame
        // runs.
        speed.Add(new EachFrame(() => lit.FillAmount = hud.motorMover.curSpeed / hud.motorMover.maxSpeed));
        // The number ends at 224 - 72 = 152, and the unit starts at 159. Aligned to the right, its
        // last digit stays put as digits are added.
        hud.lblSpeedValue = Number(speed, "0", 68, 128).Aligned(Anchor.Right).At(Anchor.Right, -72, 9);
        hud.lblSpeedUnit = Caption(speed, null, 52).Aligned(Anchor.Left).At(Anchor.Left, 159, 0);
        hud.lblSpeedUnit.FontSize = 20;

        // It starts 88 below the speed plate's top, 4 under its lower edge. The shift of 18 inward
        // follows the slant of the plates, which is about 0.21 * 88.
        hud.distanceGroupMover = Plate(canvas, "Distance", Right, 214, 36).At(Anchor.TopRight, -Edge - 18, TopEdge - 88);
        var distance = hud.distanceGroupMover.targetObj;
        hud.transDistanceGroup = distance.Transform;
        Kit.Icon(distance, Icons.Road, 20).Colored(Theme.Muted).At(Anchor.Left, 15);
        hud.lblDistanceValue = Number(distance, "0.00", 26, 104).Aligned(Anchor.Right).At(Anchor.Right, -54);
        // The box of 36 ends 12 from the plate's edge and so begins at 48, which is 6 units after
        // the number's end at 54.
        hud.lblDistanceUnit = Caption(distance, null, 36).Aligned(Anchor.Left).At(Anchor.Right, -12, -3);
    }

    private static void BuildCombo(SceneObject canvas, InGameHUDManager hud)
    {
        hud.comboMover = Ribbon(canvas, "Combo", Left, new(320, 60), -92);
        var ribbon = hud.comboMover.targetObj;
        Kit.Icon(ribbon, Icons.Flame, 38).Colored(Theme.Accent).CenteredOn(Anchor.Left, Edge + 26, 1);
        Kit.Heading(ribbon, "Combo", 24, 96).Aligned(Anchor.Left).At(Anchor.Left, 84, 8);
        var track = Kit.Image(ribbon, Skins.Pill, 92, 6).Colored(Ink.Light(0.2f)).At(Anchor.Left, 82, -14);
        // The bar is a child of the track and fills it, so it takes its size and place from there.
        hud.sldComboProgress = Kit.Backdrop(track.Object, Skins.Pill, Theme.Accent);

        // The pop scales this node about its centre, so the number swells evenly and the label's
        // own scale is left alone.
        var count = Kit.Node(ribbon, "Count").CenteredOn(Anchor.Left, 216, 0);
        hud.lblComboValue = Kit.Heading(count, null, 54, 72).Shaded(Color.White, Theme.Gold).Outlined();
        count.Add(new PopOnChange(hud.lblComboValue, swell: 0.7f));
    }

    /// <summary>The seconds for which something that pays has been kept up.</summary>
    private static MenuItemMover Streak(SceneObject canvas, string key, Sprite icon, Color color, float y, out Label seconds)
    {
        var mover = Ribbon(canvas, key, Right, new(330, StreakHeight), y);
        var ribbon = mover.targetObj;
        Kit.Image(ribbon, Skins.FadeLeft).Colored(color).Across(Anchor.Bottom, 2);
        // The 104 units kept free at the right are for the number and the letter of its unit.
        var row = Kit.Row(ribbon, Theme.Gap, Anchor.Right, hugsText: true).Stretched(0, 0, 104, 0);
        Kit.Icon(row, icon, 20).Colored(color);
        Kit.Heading(row, key, 17, 168);
        seconds = Number(ribbon, "0.0", 26, 60).Colored(color).Aligned(Anchor.Right).At(Anchor.Right, -Edge - 18);
        // This box of 24 starts at Edge + 15 from the screen's side, 3 units after the number's
        // end at Edge + 18.
        Caption(ribbon, null, 24).MixedCase().Showing(LanguageHelper.GetFirstLetterOfSecondText())
            .Aligned(Anchor.Left).At(Anchor.Right, 9 - Edge, -3);
        return mover;
    }

    /// <summary>What comes and goes during a ride has no plate, only smoke that holds to the screen's side.</summary>
    private static MenuItemMover Ribbon(SceneObject canvas, string name, ScreenOrientation side, Vector2 size, float y)
    {
        // Any side other than Left is treated as Right. The ribbon has no margin, and the smoke is
        // turned half round at the right so that its picture faces the other way.
        var mover = Kit.Mover(canvas, name, side)
            .At(side == Left ? Anchor.TopLeft : Anchor.TopRight, 0, y).Sized(size.X, size.Y);
        Kit.Backdrop(mover.targetObj, RideSkins.EdgeSmoke, Theme.Night.WithAlpha(0.72f)).Turned(side == Left ? 0 : 180);
        return mover;
    }
}
