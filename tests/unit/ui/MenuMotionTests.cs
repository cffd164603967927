/*
 * Steps menu animations through game time and checks where they stand at chosen moments. Objects
 * are spawned in their resting state, set going by a call or a flag, and advanced with Run.Seconds
 * or Run.Frames; many checks come in pairs, just before and just after a motion should end.
 * Changing a duration or speed in the menu code therefore means working out these numbers again.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Tests.Ui;

public sealed class MenuMotionTests : UiBench
{
    /// <summary>
    /// The tiny scale stands for a paused game: the same real time must complete the motion, so it
    /// cannot run on scaled time.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1e-7f)]
    public void APanelComesAndGoesBehindTheClickGateEvenInAPause(float timeScale)
    {
        var page = Spawn(parent => Kit.Page(parent, "Page"));
        var inner = page.innerObj;
        Assert.False(inner.IsActive);

        Time.Scale = timeScale;
        page.MoveIn(0);
        // Buttons are shut off by MoveIn itself, before a frame has run, and the panel already
        // stands at its starting pose.
        Assert.False(MenuGlobals.isButtonsReady);
        Assert.Equal(
            (0, new Double3(-50, -50, 0), 0.85f),
            (page.canvasGroup!.Alpha, inner.Transform.LocalPosition, inner.Transform.LocalScale.X));
        Run.Seconds(0.32f);
        Assert.Equal((1, Double3.Zero, 1), (page.canvasGroup.Alpha, inner.Transform.LocalPosition, inner.Transform.LocalScale.X));

        // Called with 0.1, the way out must end between 0.37 and 0.42 seconds, when the panel is
        // switched off.
        page.MoveOut(0.1f);
        Run.Seconds(0.37f);
        Assert.True(inner.IsActive);
        Run.Seconds(0.05f);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void AFaderReversesInMidCourseAndFinishesWhenSwitchedOff()
    {
        var fader = Spawn(parent => Kit.Fader(parent, "Fader"));
        Assert.False(fader.targetObj.IsActive);

        fader.isInside = true;
        Run.Frames(10);
        fader.isInside = false;
        Run.Frames(5);
        // Ten frames in and five back out, at 0.05 a frame, leave 0.5 - 0.25. Jumping to either
        // end on the reversal would fail.
        Assert.Equal(0.25f, fader.cGroup.Alpha, 0.001f);

        // Switching off completes the fade at once; no frame runs before the check.
        fader.Enabled = false;
        Assert.Equal((MenuItemAlphaState.Transparent, 0, false), (fader.state, fader.cGroup.Alpha, fader.targetObj.IsActive));
    }

    /// <summary>
    /// The frame counts fit a speed of 30 units a frame: 500 / 30 rounds up to 17, and 200 / 30 to
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.Left, -500, 0, 17)]
    [InlineData(ScreenOrientation.Right, 500, 0, 17)]
    [InlineData(ScreenOrientation.Top, 0, 200, 7)]
    [InlineData(ScreenOrientation.Bottom, 0, -200, 7)]
    public void AMoverWaitsBeyondItsEdgeAndReturnsToItsAnchorInAResizedWindow(
        ScreenOrientation edge, int x, int y, int frames)
    {
        var mover = Spawn(parent => Kit.Mover(parent, "Mover", edge).At(Anchor.TopRight).Sized(100, 100));
        var outside = mover.targetObj.Transform.LocalPosition;
        Assert.Equal((MenuItemMoveState.Outside, false), (mover.state, mover.targetObj.IsActive));

        mover.isInside = true;
        Run.Frames(frames - 1);
        Assert.Equal(MenuItemMoveState.Moving, mover.state);
        Run.Frames(1);
        // The offset points from the resting place to the waiting place, so taking it away gives
        // the resting place.
        Assert.Equal((outside - new Double3(x, y, 0), true), (mover.targetObj.Transform.LocalPosition, mover.targetObj.IsActive));

        mover.isInside = false;
        Run.Frames(frames);
        Assert.Equal((outside, false), (mover.targetObj.Transform.LocalPosition, mover.targetObj.IsActive));

        Screen.Width = 2000;
        mover.isInside = true;
        Run.Frames(frames);
        // The resting place must be worked out anew for the wider window, where the mover's top
        // right corner meets the screen's again.
        Assert.Equal(Screen.Size, mover.targetObj.Rect().ScreenRect.Max);
    }

    [Fact]
    public void AScalerWaitsOutItsDelayAndIsParkedAtItsStartScale()
    {
        var scaler = Spawn(parent => Kit.Text(parent, null).Object.Add(new MenuItemScaler { startOutside = true }));

        // Checked at 0.45, 0.7 and 1.0 seconds: still parked during the half-second delay, then in
        // place, then parked again with its scale reset and its colour faded out.
        scaler.ScaleToBig(0.5f, false, goInWhenStart: true, goOutWhenFinished: true, AlphaTweenType.ToZero);
        Run.Seconds(0.45f);
        Assert.Equal(scaler.outPos, scaler.Transform.LocalPosition);
        Run.Seconds(0.25f);
        Assert.Equal(Double3.Zero, scaler.Transform.LocalPosition);
        Run.Seconds(0.3f);

        Assert.Equal((scaler.outPos, Vector3.One), (scaler.Transform.LocalPosition, scaler.Transform.LocalScale));
        Assert.Equal(0, scaler.Object.Require<Label>().Color.A);
    }

    /// <summary>
    /// A step covers strength / 1000 of what is left, so 16 steps at 10 give 1 - 0.99^16 = 0.1485.
    /// Halves round to even (16.5 to 16, 17.5 to 18), and five seconds count as one, or 1000 steps.
    /// </summary>
    [Theory]
    [InlineData(10, 0.0165f, 16)]
    [InlineData(10, 0.0175f, 18)]
    [InlineData(10, 0, 0)]
    [InlineData(1, 5, 1000)]
    [InlineData(1000, 0.001f, 1)]
    public void ASpringStepsOnceAMillisecond(float strength, float seconds, int steps) =>
        Assert.Equal(1 - Math.Pow(1 - strength / 1000.0, steps), MenuUtils.SpringLerp(strength, seconds), 0.0001);

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(300, false)]
    [InlineData(5000, false)]
    public void ASpringOnScrolledContentStopsNearItsTargetOrAtTheEnd(float target, bool notifies)
    {
        var content = Spawn(parent => Kit.ScrollArea(parent, new(200, 100), new(1200, 100))).Content;
        bool notified = false;
        var spring = JxSpringPosition.Begin(content.Object, new(target, 0, 0), 6);
        // Sets the flag only if the callback runs while current is this spring, so one value
        // checks both.
        spring.onFinished = () => notified = JxSpringPosition.current == spring;

        Run.Until(() => !spring.Enabled);

        // Content 1200 wide in a view of 200 can move (1200 - 200) / 2 = 500 to a side, which is
        // where the target of 5000 ends.
        Assert.Equal(MathF.Min(target, 500), content.LocalPosition.X, 1.0);
        Assert.Equal(notifies, notified);
    }

    [Fact]
    public void AFlashFadesOverItsDurationAndIsGoneASecondLater()
    {
        var flash = World.Scene.AddChild("Flash").Add<GUIDrawer>();
        Run.Seconds(1.5f);
        // Half faded at 1.5 seconds means a fade of 3, so the object must go at 4: it exists at
        // 3.9 and is gone at 4.1.
        Assert.Equal(0.5f, flash.currentColor.A, 0.01f);
        Run.Seconds(2.4f);
        Assert.True(flash.Exists);
        Run.Seconds(0.2f);
        Assert.False(flash.Exists);
    }
}
