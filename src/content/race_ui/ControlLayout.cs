/*
 * Builds the on-screen ride controls: two mirrored corners and a centre group, all in one
 * translucent layer. Build makes one instance per corner, calls its factory methods and stores the
 * results in the HUD manager and in the lists of ControllerGUIManager, through which they can be
 * shown or hidden. Alternatives overlap on purpose, since a corner holds every steering and pedal
 * scheme at once. Presses go straight to handlers on the HUD manager.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>One bottom corner of the on-screen controls. Each corner has everything; the settings choose what shows.</summary>
internal sealed class ControlLayout
{
    // Centres, measured from the corner.
    public static readonly Vector2 OuterPlace = new(76, 80), WheeliePlace = new(140, 192);
    /// <summary>
    /// Several controls share a place and are not meant to show together in one corner: the horn
    /// with one of the look buttons, and the two gear buttons with each other. A large button at
    /// OuterPlace spans 28 to 124 across and a small one at InnerPlace 148 to 228, which leaves a
    /// gap of 24.
    /// </summary>
    private static readonly Vector2 InnerPlace = new(188, 80), HornPlace = new(56, 192), LookPlace = new(128, 192);
    private static readonly Vector2 GearPlace = new(56, 276);

    private const float LargeSize = 96, SmallSize = 80, FeatureSize = 56;
    private const float Opacity = 0.86f, ReminderSeconds = 12;

    private readonly InGameHUDManager hud;
    private readonly MenuItemFader fader;
    private readonly SceneObject layer, pedals;
    private readonly bool isLeft;

    private ControlLayout(SceneObject layer, InGameHUDManager hud, bool isLeft)
    {
        (this.layer, this.hud, this.isLeft) = (layer, hud, isLeft);
        fader = Kit.Fader(layer, isLeft ? "Left" : "Right", startsHidden: false);
        // Group reads the fader, so the fader has to be assigned first.
        pedals = Kit.Layer(Group, "Pedals");
    }

    private SceneObject Group => fader.targetObj;

    public static void Build(SceneObject canvas, InGameHUDManager hud, ControllerGUIManager lists)
    {
        var layer = Kit.Layer(canvas, "Controls");
        layer.Add<CanvasGroup>().Alpha = Opacity;

        var left = new ControlLayout(layer, hud, isLeft: true);
        (hud.panelBottomControlsLeftWidget, hud.panelBottomLeftGroup) = (left.fader, left.Group);
        // The pedals' shared parent is listed apart from the pedals, so that all of them can be
        // switched at once. Each call to Throttle makes a new button, which gives the two throttle
        // lists separate objects even though these look alike.
        lists.goLeftThrottleBrakeList = [left.pedals];
        (lists.goLeftBigThrottleList, lists.goLeftThrottleList) = ([left.Throttle()], [left.Throttle()]);
        (lists.goLeftBigBrakeList, lists.goLeftBrakeList) = ([left.Brake(isAlone: true)], [left.Brake(isAlone: false)]);
        (lists.goLeftArrowLeftList, lists.goLeftArrowRightList) = ([left.LeftArrow()], [left.RightArrow()]);
        lists.goLeftHandleList = [left.Handlebar()];
        (hud.btnHornLeftMover, hud.btnWheelieLeftMover) = (left.Horn(), left.Wheelie(out hud.wheelieProgressLeft));
        (hud.btnLookLeftLeftMover, hud.btnLookRightLeftMover) = left.Looks();
        (hud.btnGearUpLeftMover, hud.btnGearDownLeftMover) = left.Gears();

        // The same steps as for the left corner, stored in the right-hand fields; a control added
        // to one side needs its twin here.
        var right = new ControlLayout(layer, hud, isLeft: false);
        (hud.panelBottomControlsRightWidget, hud.panelBottomRightGroup) = (right.fader, right.Group);
        lists.goRightThrottleBrakeList = [right.pedals];
        (lists.goRightBigThrottleList, lists.goRightThrottleList) = ([right.Throttle()], [right.Throttle()]);
        (lists.goRightBigBrakeList, lists.goRightBrakeList) = ([right.Brake(isAlone: true)], [right.Brake(isAlone: false)]);
        (lists.goRightArrowLeftList, lists.goRightArrowRightList) = ([right.LeftArrow()], [right.RightArrow()]);
        lists.goRightHandleList = [right.Handlebar()];
        (hud.btnHornRightMover, hud.btnWheelieRightMover) = (right.Horn(), right.Wheelie(out hud.wheelieProgressRight));
        (hud.btnLookLeftRightMover, hud.btnLookRightRightMover) = right.Looks();
        (hud.btnGearUpRightMover, hud.btnGearDownRightMover) = right.Gears();

        BuildCentre(layer, hud, lists);
    }

    private static void BuildCentre(SceneObject layer, InGameHUDManager hud, ControllerGUIManager lists)
    {
        hud.panelBottomControlsCenterWidget = Kit.Fader(layer, "Centre", startsHidden: false);
        var centre = hud.panelBottomCenterGroup = hud.panelBottomControlsCenterWidget.targetObj;
        var brake = Kit.HeldButton(centre, Icons.Brake, hud.OnBottomBrakePressed, hud.OnBottomBrakeReleased, Key.Down, 72);
        lists.goBottomBrakeList = [brake.CenteredOn(Anchor.Bottom, 0, 56).Object];
        lists.goTiltList = [Reminder(centre, Icons.Tilt, Key.Left, Key.Right)];
        lists.goGamepadList = [Reminder(centre, Icons.Gamepad, Key.Left, Key.Right, Key.Up, Key.Down)];
    }

    /// <summary>Steering that has nothing on the screen to press shows its keys for the first seconds of a ride.</summary>
    private static SceneObject Reminder(SceneObject parent, Sprite icon, params Key[] keys)
    {
        // Each key adds 28, its badge of 22 and a gap of 6: two keys make the row 108 wide, four
        // make it 164.
        var row = Kit.Row(parent, 6).Named("Reminder").At(Anchor.Bottom, 0, 8).Sized(52 + 28 * keys.Length, 34);
        row.Add(new Image { Sprite = Skins.Pill, Color = Theme.Panel.WithAlpha(0.55f) });
        var group = row.Add<CanvasGroup>();
        // Full strength until second 11, then a fade over the last second: at 11.4 the alpha is
        // 0.6, and from 12 on it is 0.
        row.Add(new EachFrame(() => group.Alpha = Scalar.Clamp01(ReminderSeconds - GameManager.Instance.gamePlayTime)));
        Kit.Icon(row, icon, 22);
        foreach (var key in keys) Kit.KeyBadge(row, key, 22);
        return row;
    }

    /// <summary>
    /// Places are written for the left corner; the right one negates X, so (76, 80) becomes 76 in
    /// from the right edge at the same height.
    /// </summary>
    private T Placed<T>(T element, Vector2 place) where T : Component =>
        element.CenteredOn(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? place.X : -place.X, place.Y);

    private SceneObject Held(SceneObject parent, Sprite icon, Key key, Vector2 place, float size, (Action Down, Action Up) act) =>
        Placed(Kit.HeldButton(parent, icon, act.Down, act.Up, key, size), place).Object;

    private SceneObject Throttle() => Held(
        pedals, Icons.Throttle, Key.Up, OuterPlace, LargeSize,
        isLeft
            ? (hud.OnLeftThrottlePressed, hud.OnLeftThrottleReleased)
            : (hud.OnRightThrottlePressed, hud.OnRightThrottleReleased));

    /// <summary>
    /// Alone, the brake takes the throttle's large outer place; beside a throttle it moves inwards
    /// and shrinks.
    /// </summary>
    private SceneObject Brake(bool isAlone) => Held(
        pedals, Icons.Brake, Key.Down, isAlone ? OuterPlace : InnerPlace, isAlone ? LargeSize : SmallSize,
        isLeft ? (hud.OnLeftBrakePressed, hud.OnLeftBrakeReleased) : (hud.OnRightBrakePressed, hud.OnRightBrakeReleased));

    /// <summary>
    /// Stays to the left of the right arrow in both corners, so it is the outer button on the left
    /// and the inner one on the right. Both corners share one pair of handlers, unlike the pedals.
    /// </summary>
    private SceneObject LeftArrow() => Held(
        Group, Icons.ChevronLeft, Key.Left, isLeft ? OuterPlace : InnerPlace, LargeSize,
        (hud.OnLeftButtonPressed, hud.OnLeftButtonReleased));

    private SceneObject RightArrow() => Held(
        Group, Icons.ChevronRight, Key.Right, isLeft ? InnerPlace : OuterPlace, LargeSize,
        (hud.OnRightButtonPressed, hud.OnRightButtonReleased));

    /// <summary>
    /// The pad is only the backing, 24 to 280 from the side edge; UIHandlebar sits on the picture
    /// inside it. The pad is returned, so switching it takes the bar and key badges along.
    /// </summary>
    private SceneObject Handlebar()
    {
        var pad = Placed(Kit.Image(Group, Skins.Pill, 256, 104).Colored(Theme.Panel.WithAlpha(0.45f)), new(152, 80))
            .Named("Handlebar pad");
        Kit.Image(pad.Object, RideSkins.Handlebar, 220, 88).Named("Handlebar").Object.Add<UIHandlebar>();
        Kit.KeyBadge(pad.Object, Key.Left).CenteredOn(Anchor.Bottom, -18, 2);
        Kit.KeyBadge(pad.Object, Key.Right).CenteredOn(Anchor.Bottom, 18, 2);
        return pad.Object;
    }

    private MenuItemMover Horn() => Feature(HornPlace, Icons.Horn, Key.H, hud.OnHornPressed, hud.OnHornReleased);

    /// <summary>
    /// Hands out the charge ring through the out parameter, so that the HUD manager can fill it as
    /// the wheelie meter.
    /// </summary>
    private MenuItemMover Wheelie(out Image charge)
    {
        var mover = Feature(WheeliePlace, Icons.Wheelie, Key.Y, hud.OnWheeliePressed, hud.OnWheelieReleased);

        // The ring's open quarter is turned down, to where the key cap sits. The manager gives it faint colours, which
        // the tint strengthens until they read against a bright road.
        Image Ring() => Kit.Image(mover.targetObj, RideSkins.ThinRing, 72, 72).Turned(135);
        var track = Ring().Colored(Theme.Night.WithAlpha(0.6f));
        charge = Ring();
        // The track stays filled to three quarters as the background, while the charge starts
        // empty above it.
        track.FillMethod = charge.FillMethod = FillMethod.Radial;
        (track.FillAmount, charge.FillAmount) = (0.75f, 0);
        charge.Tint = Color.White.WithAlpha(2.4f);
        return mover;
    }

    /// <summary>
    /// Swaps the two places by corner, so that looking left is always the left-hand button of the
    /// pair.
    /// </summary>
    private (MenuItemMover Left, MenuItemMover Right) Looks() => (
        Feature(isLeft ? HornPlace : LookPlace, Icons.LookLeft, Key.T, hud.OnLookLeftPressed, hud.OnLookLeftReleased),
        Feature(isLeft ? LookPlace : HornPlace, Icons.LookRight, Key.U, hud.OnLookRightPressed, hud.OnLookRightReleased));

    // A gear changes as the button goes down, not when it is let go.
    private (MenuItemMover Up, MenuItemMover Down) Gears() => (
        Feature(GearPlace, Icons.Plus, Key.R, hud.OnGearUpButtonClicked),
        Feature(GearPlace, Icons.Minus, Key.F, hud.OnGearDownButtonClicked));

    /// <summary>
    /// Feature buttons hang from the layer and not from Group, so the corner's fader does not reach
    /// them; each has a mover of its own, given the screen edge on its side.
    /// </summary>
    private MenuItemMover Feature(Vector2 place, Sprite icon, Key key, Action onPress, Action? onRelease = null)
    {
        var edge = isLeft ? ScreenOrientation.Left : ScreenOrientation.Right;
        var mover = Placed(Kit.Mover(layer, $"{key} button", edge), place).Sized(FeatureSize, FeatureSize);
        // The click action stays null because the button acts on press and, where one is given, on
        // release.
        var button = Kit.RoundButton(mover.targetObj, icon, null, size: FeatureSize).OnPress(onPress);
        if (onRelease is not null) button.OnRelease(onRelease);
        button.Hotkey = key;
        Kit.KeyBadge(button.Face(), key, 24).CenteredOn(Anchor.Bottom, 0, -2);
        return mover;
    }
}
