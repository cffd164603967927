using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>One bottom corner of the on-screen controls. Each corner has everything; the settings choose what shows.</summary>
internal sealed class ControlLayout
{
    // Centres, measured from the corner.
    public static readonly Vector2 OuterPlace = new(76, 80), InnerPlace = new(188, 72), WheeliePlace = new(140, 192);
    private static readonly Vector2 HornPlace = new(56, 192), LookPlace = new(128, 192), GearPlace = new(56, 276);

    private const float LargeSize = 96, SmallSize = 80, FeatureSize = 56;
    private const float Opacity = 0.86f;

    private readonly InGameHUDManager hud;
    private readonly MenuItemFader fader;
    private readonly bool isLeft;

    private ControlLayout(SceneObject layer, InGameHUDManager hud, bool isLeft) =>
        (this.hud, this.isLeft, fader) = (hud, isLeft, Kit.Fader(layer, isLeft ? "Left" : "Right", startsHidden: false));

    private SceneObject Group => fader.targetObj;

    public static void Build(SceneObject canvas, InGameHUDManager hud, ControllerGUIManager lists)
    {
        var layer = Kit.Layer(canvas, "Controls");
        layer.Add<CanvasGroup>().Alpha = Opacity;

        var left = new ControlLayout(layer, hud, isLeft: true);
        (hud.panelBottomControlsLeftWidget, hud.panelBottomLeftGroup) = (left.fader, left.Group);
        (lists.goLeftThrottleBrakeList, lists.goLeftBigThrottleList, lists.goLeftBigBrakeList, lists.goLeftThrottleList, lists.goLeftBrakeList) =
            left.Pedals((hud.OnLeftThrottlePressed, hud.OnLeftThrottleReleased), (hud.OnLeftBrakePressed, hud.OnLeftBrakeReleased));
        (lists.goLeftArrowLeftList, lists.goLeftArrowRightList, lists.goLeftHandleList) = left.Steering();
        (hud.btnHornLeftMover, hud.btnWheelieLeftMover) = (left.Horn(), left.Wheelie(out hud.wheelieProgressLeft));
        (hud.btnLookLeftLeftMover, hud.btnLookRightLeftMover) = left.Looks();
        (hud.btnGearUpLeftMover, hud.btnGearDownLeftMover) = left.Gears();

        var right = new ControlLayout(layer, hud, isLeft: false);
        (hud.panelBottomControlsRightWidget, hud.panelBottomRightGroup) = (right.fader, right.Group);
        (lists.goRightThrottleBrakeList, lists.goRightBigThrottleList, lists.goRightBigBrakeList, lists.goRightThrottleList, lists.goRightBrakeList) =
            right.Pedals((hud.OnRightThrottlePressed, hud.OnRightThrottleReleased), (hud.OnRightBrakePressed, hud.OnRightBrakeReleased));
        (lists.goRightArrowLeftList, lists.goRightArrowRightList, lists.goRightHandleList) = right.Steering();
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

    /// <summary>Steering that has nothing on the screen to press still shows its keys.</summary>
    private static SceneObject Reminder(SceneObject parent, Sprite icon, params Key[] keys)
    {
        var row = Kit.Row(parent, 6).Named("Reminder").At(Anchor.Bottom, 0, 8).Sized(52 + 28 * keys.Length, 34);
        row.Add(new Image { Sprite = Skins.Pill, Color = Theme.Panel.WithAlpha(0.55f) });
        row.Add<CanvasGroup>().Alpha = 0.8f;
        Kit.Icon(row, icon, 22);
        foreach (var key in keys) Kit.KeyBadge(row, key, 22);
        return row;
    }

    private T Placed<T>(T element, Vector2 place) where T : Component =>
        element.CenteredOn(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? place.X : -place.X, place.Y);

    private (List<SceneObject> Both, List<SceneObject> BigThrottle, List<SceneObject> BigBrake, List<SceneObject> Throttle, List<SceneObject> Brake)
        Pedals((Action Press, Action Release) throttle, (Action Press, Action Release) brake)
    {
        var both = Kit.Layer(Group, "Pedals");
        List<SceneObject> Throttle() =>
            [Placed(Kit.HeldButton(both, Icons.Throttle, throttle.Press, throttle.Release, Key.Up, LargeSize), OuterPlace).Object];
        List<SceneObject> Brake(Vector2 place, float size) =>
            [Placed(Kit.HeldButton(both, Icons.Brake, brake.Press, brake.Release, Key.Down, size), place).Object];

        return ([both], Throttle(), Brake(OuterPlace, LargeSize), Throttle(), Brake(InnerPlace, SmallSize));
    }

    private (List<SceneObject> Left, List<SceneObject> Right, List<SceneObject> Handlebar) Steering()
    {
        var beside = InnerPlace with { Y = OuterPlace.Y };
        var left = Kit.HeldButton(Group, Icons.ChevronLeft, hud.OnLeftButtonPressed, hud.OnLeftButtonReleased, Key.Left, LargeSize);
        var right = Kit.HeldButton(Group, Icons.ChevronRight, hud.OnRightButtonPressed, hud.OnRightButtonReleased, Key.Right, LargeSize);
        return ([Placed(left, isLeft ? OuterPlace : beside).Object], [Placed(right, isLeft ? beside : OuterPlace).Object], [Handlebar()]);
    }

    private SceneObject Handlebar()
    {
        var pad = Placed(Kit.Image(Group, Skins.Pill, 256, 104).Colored(Theme.Panel.WithAlpha(0.45f)), new(152, 80)).Named("Handlebar pad");
        Kit.Image(pad.Object, RideSkins.Handlebar, 220, 88).Named("Handlebar").Object.Add<UIHandlebar>();
        Kit.KeyBadge(pad.Object, Key.Left).CenteredOn(Anchor.Bottom, -18, 2);
        Kit.KeyBadge(pad.Object, Key.Right).CenteredOn(Anchor.Bottom, 18, 2);
        return pad.Object;
    }

    private MenuItemMover Horn() => Feature(HornPlace, Icons.Horn, Key.H, hud.OnHornPressed, hud.OnHornReleased);

    private MenuItemMover Wheelie(out Image charge)
    {
        var mover = Feature(WheeliePlace, Icons.Wheelie, Key.Y, hud.OnWheeliePressed, hud.OnWheelieReleased);

        // The ring's open quarter is turned down, to where the key cap sits. The manager gives it faint colours, which
        // the tint strengthens until they read against a bright road.
        Image Ring() => Kit.Image(mover.targetObj, RideSkins.ThinRing, 72, 72).Turned(135);
        var track = Ring().Colored(Theme.Night.WithAlpha(0.6f));
        charge = Ring();
        (track.FillMethod, track.FillAmount, charge.FillMethod, charge.FillAmount) = (FillMethod.Radial, 0.75f, FillMethod.Radial, 0);
        charge.Tint = Color.White.WithAlpha(2.4f);
        return mover;
    }

    private (MenuItemMover Left, MenuItemMover Right) Looks() => (
        Feature(isLeft ? HornPlace : LookPlace, Icons.LookLeft, Key.T, hud.OnLookLeftPressed, hud.OnLookLeftReleased),
        Feature(isLeft ? LookPlace : HornPlace, Icons.LookRight, Key.U, hud.OnLookRightPressed, hud.OnLookRightReleased));

    // A gear changes as the button goes down, not when it is let go.
    private (MenuItemMover Up, MenuItemMover Down) Gears() => (
        Feature(GearPlace, Icons.Plus, Key.R, hud.OnGearUpButtonClicked),
        Feature(GearPlace, Icons.Minus, Key.F, hud.OnGearDownButtonClicked));

    private MenuItemMover Feature(Vector2 place, Sprite icon, Key key, Action onPress, Action? onRelease = null)
    {
        var edge = isLeft ? ScreenOrientation.Left : ScreenOrientation.Right;
        var mover = Placed(Kit.Mover(Group.Parent!.Parent!, $"{key} button", edge, startsOutside: true), place).Sized(FeatureSize, FeatureSize);
        var button = Kit.RoundButton(mover.targetObj, icon, null, size: FeatureSize).OnPress(onPress);
        if (onRelease is not null) button.OnRelease(onRelease);
        button.Hotkey = key;
        Kit.KeyBadge(button.Face(), key, 24).CenteredOn(Anchor.Bottom, 0, -2);
        return mover;
    }
}
