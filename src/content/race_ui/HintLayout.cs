/*
 * Creates the hint panels of a ride and stores them in the hud, together with the transforms that
 * mark where they belong. Build places a bare target node for a hint, then has Bubble or Card make
 * the panel itself at a neutral place. A veil between the bubbles and the cards darkens with the
 * cards' own alpha, read anew every frame. ControlLayout supplies the places of the buttons, so
 * bubbles follow when those are moved.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The hints of a ride: bubbles that point at a control, and two cards that explain what speed is good for.</summary>
internal static class HintLayout
{
    private const float BubbleWidth = 384, BubbleHeight = 96;

    /// <summary>From a button's centre to that of the bubble beside it.</summary>
    private const float Reach = BubbleWidth / 2 + 76;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        Transform Target(Vector2 anchor, float x, float y) => Kit.Node(canvas, "Hint target").At(anchor, x, y).Transform;

        var (pedal, wheelie) = (ControlLayout.OuterPlace, ControlLayout.WheeliePlace);
        // The target is the bubble's centre: Reach is 384 / 2 + 76 = 268 units inward from the
        // button, which leaves 76 between the button's centre and the bubble's edge.
        hud.tutorialThrottleTarget = Target(Anchor.BottomRight, -pedal.X - Reach, pedal.Y + 16);
        hud.panelTutorialThrottle = Bubble(canvas, "HintThrottle", Anchor.Right, Key.Up);
        hud.tutorialBrakeTarget = Target(Anchor.BottomLeft, pedal.X + Reach, pedal.Y + 16);
        hud.panelTutorialBrake = Bubble(canvas, "HintBrake", Anchor.Left, Key.Down);
        hud.tutorialWheelieTarget = Target(Anchor.BottomLeft, wheelie.X + Reach - 12, wheelie.Y);
        hud.panelTutorialWheelie = Bubble(canvas, "HintWheelie", Anchor.Left, Key.Y);
        // With a clock, the mission strip ends 85 + 56 = 141 below the top. A bubble centred at
        // -220 begins at -172 and so clears it.
        hud.tutorialTimeLeftTarget = Target(Anchor.Top, 0, GameStateManager.gameMode == GameMode.Career ? -220 : -152);
        hud.panelTutorialTimeLeft = Bubble(canvas, "HintTimeLeft", Anchor.Top, Key.Up);

        // The veil is made before the cards so that it lies behind them. This function reads their
        // panels when the frame runs, by which time Build has set both.
        float CardAlpha() => hud.panelTutorialHighSpeed.canvasGroup!.Alpha + hud.panelTutorialOvertake.canvasGroup!.Alpha;
        var veil = Kit.Backdrop(canvas, RideSkins.Veil, Color.Clear);
        veil.Object.Add(new EachFrame(() => veil.Color = Theme.Night.WithAlpha(0.7f * CardAlpha())));

        hud.tutorialHighSpeedTarget = hud.tutorialOvertakeTarget = Target(Anchor.Center, 0, 16);
        hud.panelTutorialHighSpeed = Card(
            canvas, "HighSpeed", "HintHighSpeed", RideSkins.FastDial, hud.OnTutorialHighSpeedOkClicked,
            out hud.btnTutorialHighSpeedOK);
        hud.panelTutorialOvertake = Card(
            canvas, "ClosePasses", "HintOvertake", RideSkins.ClosePass, hud.OnTutorialOvertakeOkClicked,
            out hud.btnTutorialOvertakeOK);
    }

    private static MenuCanvasTweener Bubble(SceneObject canvas, string key, Vector2 side, Key keyCap)
    {
        // Turns an anchor into a direction: Right gives (1, 0), Left (-1, 0) and Top (0, 1). The
        // same vector sets the slide, the tip's place and its angle, which is 0, 180 or 90 degrees
        // here.
        var outward = (side - Anchor.Center) * 2;
        var tweener = Kit.Page(canvas, key).At(Anchor.Center).Sized(BubbleWidth, BubbleHeight);
        (tweener.moveX, tweener.moveY) = (outward.X * 40, outward.Y * 40);
        var bubble = tweener.innerObj;
        Kit.Backdrop(bubble, Skins.Glass);
        Kit.Backdrop(bubble, Skins.Outline, Theme.Accent);
        Kit.Image(bubble, RideSkins.Tip, 18, 26).Colored(Theme.Accent).CenteredOn(side, outward.X * 8, outward.Y * 8)
            .Turned(MathF.Atan2(outward.Y, outward.X) * Scalar.RadiansToDegrees);
        Kit.KeyBadge(bubble, keyCap, 48).CenteredOn(Anchor.Left, 44, 0)
            .Object.Add(new PanelPingPongScaler { endScale = 0.88f, duration = 0.5f });
        // The badge is 48 wide and centred at 44, so it ends at 68 and the text starts 16 units
        // after it.
        Kit.Text(bubble, key, 19).Aligned(Anchor.Left).Stretched(84, 8, 14, 8);
        return tweener;
    }

    private static MenuCanvasTweener Card(
        SceneObject canvas, string titleKey, string textKey, Sprite picture, Action onOk, out Button ok)
    {
        var popup = Kit.Popup(canvas, titleKey, new(680, 352));
        Kit.Backdrop(Kit.Image(popup.Body, picture, 168, 168).At(Anchor.Left, 8).Object, Skins.RoundGloss);

        // The speed comes in km/h and is converted for the text alone; 100 km/h would read as 62
        // mph. The unit is the one set when the card is built.
        float fast = GameStateManager.minOvertakeSpeed;
        string speed = Globals.speedUnit == SpeedUnit.Mph ? $"{Utility.KmhToMph(fast):F0} mph" : $"{fast} km/h";
        Kit.Text(popup.Body, null, 22).Showing(LanguageHelper.Fill(textKey, $"<color=#72DE4E>{speed}</color>"))
            .Aligned(Anchor.Left).Stretched(204, 0, 0, 0);
        ok = Kit.GoButton(popup.Footer, "Ok", onOk).WithEscapeBadge();
        return popup.Tweener;
    }

    /// <summary>Marks the button that the back key presses; the mark pales with the button while it cannot be pressed.</summary>
    public static Button WithEscapeBadge(this Button button)
    {
        // The centre lies 2 above the button's lower edge, so the badge of 24 hangs 10 units below
        // it. Buttons stacked underneath must leave that room.
        Kit.KeyBadge(button.Content(), Key.Escape, 24).CenteredOn(Anchor.BottomRight, -26, 2);
        return button;
    }
}
