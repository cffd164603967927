using Pallowen.Engine.Input;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Tests.Race;

public sealed class ControlsTests : IDisposable
{
    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    /// <summary>
    /// Inverting swaps sides: with tilt and detached brakes, the big brake moves from left to right
    /// and the big throttle from right to left.
    /// </summary>
    [Theory]
    [InlineData(SteeringType.Tilt, ThrottleType.Manual, true, false,
        "Tilt LeftThrottleBrake LeftBigBrake RightThrottleBrake RightBigThrottle")]
    [InlineData(SteeringType.Tilt, ThrottleType.Manual, true, true,
        "Tilt LeftThrottleBrake LeftBigThrottle RightThrottleBrake RightBigBrake")]
    [InlineData(SteeringType.Tilt, ThrottleType.Manual, false, true, "Tilt LeftThrottleBrake LeftBrake LeftThrottle")]
    [InlineData(SteeringType.Tilt, ThrottleType.Auto, true, false,
        "Tilt LeftThrottleBrake LeftBigBrake RightThrottleBrake RightBigBrake")]
    [InlineData(SteeringType.Buttons, ThrottleType.Auto, true, true, "LeftArrowLeft RightArrowRight BottomBrake")]
    [InlineData(SteeringType.Buttons, ThrottleType.Manual, true, false,
        "LeftArrowLeft LeftArrowRight RightThrottleBrake RightBrake RightThrottle")]
    [InlineData(SteeringType.Handlebar, ThrottleType.Auto, true, true, "LeftThrottleBrake LeftBigBrake RightHandle")]
    [InlineData(SteeringType.Gamepad, ThrottleType.Manual, true, false, "Gamepad")]
    public void TheSettingsChooseTheControlsOnScreen(
        SteeringType steering, ThrottleType throttle, bool detach, bool invert, string shown)
    {
        (ControllerStates.steeringType, ControllerStates.throttleType) = (steering, throttle);
        (ControllerStates.detachBrakes, ControllerStates.invertControls) = (detach, invert);
        var (gui, controls) = (new ControllerGUIManager(), new SceneObject("Controls"));
        // Every public field must be a list of scene objects, or SetValue throws. The order of the
        // fields becomes the order of the names expected above.
        foreach (var list in typeof(ControllerGUIManager).GetFields())
        {
            // Cuts "go" and "List" off the field's name, so goTiltList gives a control named Tilt.
            list.SetValue(gui, new List<SceneObject> { controls.AddChild(list.Name["go".Length..^"List".Length]) });
        }

        gui.AdjustControllerGUI();
        Assert.Equal(
            shown, string.Join(' ', controls.Children.Where(control => control.ActiveSelf).Select(control => control.Name)));
    }

    [Fact]
    public void EachSteeringSettingListensToItsOwnDevice()
    {
        var input = ride.Start().Input;
        float Tilt(SteeringType steering)
        {
            ControllerStates.steeringType = steering;
            // Gives the steering time to settle after the switch before it is read.
            ride.Run.Seconds(0.7f);
            return MathF.Round(input.tilt, 2);
        }

        (Devices.AccelerationX, ControllerStates.calibrationOffset, Devices.StickX) = (0.15f, 0.05f, -0.8f);
        (input.isHandlebarPressed, input.handlebarTilt, input.leftButtonPressed) = (true, 0.25f, true);
        // All devices are active at once with different values, so reading the wrong one shows.
        // Tilt takes 0.15 less the calibration of 0.05 and gives 0.5; the left button gives -1;
        // the handlebar's 0.25 passes unchanged; the stick's -0.8 gives -0.7.
        Assert.Equal([0.5f, -1, 0.25f, -0.7f], Enum.GetValues<SteeringType>().Select(Tilt));

        (input.rightButtonPressed, Devices.StickX) = (true, 0);
        // With both buttons held, left and right cancel out.
        Assert.Equal(0, Tilt(SteeringType.Buttons));
    }

    [Fact]
    public void TheAutomaticThrottleWaitsForTheCountdownAndYieldsToTheBrake()
    {
        ControllerStates.throttleType = ThrottleType.Auto;
        var input = ride.Start().Input;
        Assert.Equal(20, ride.Bike.GetSpeedKmh());
        // Nothing is pressed here, so the gas can only come from the automatic throttle.
        ride.Run.Seconds(0.1f);
        Assert.True(input.gasPressed);

        input.OnRightBrakePressed();
        ride.Run.Seconds(0.1f);
        // The brake must release the gas by itself, and everBrakePressedInGame must record that it
        // was used.
        Assert.Equal((false, true, true), (input.gasPressed, input.brakePressed, input.everBrakePressedInGame));
    }
}
