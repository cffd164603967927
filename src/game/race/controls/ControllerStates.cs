using Pallowen.Engine.Input;

namespace Pallowen.Game.Race.Controls;

/// <summary>The control settings of the whole app.</summary>
public static class ControllerStates
{
    public const int defaultThrottleKey = (int)Key.Up;
    public const int defaultBrakeKey = (int)Key.Down;
    public const int defaultLeftKey = (int)Key.Left;
    public const int defaultRightKey = (int)Key.Right;
    public const int defaultHornKey = (int)Key.H;
    public const int defaultWheelieKey = (int)Key.Y;
    public const int defaultLookLeftKey = (int)Key.T;
    public const int defaultLookRightKey = (int)Key.U;
    public const int defaultGearUpKey = (int)Key.R;
    public const int defaultGearDownKey = (int)Key.F;

    public static ControllerType controllerType = ControllerType.Touch;

    public static int keyThrottle = defaultThrottleKey;
    public static int keyBrake = defaultBrakeKey;
    public static int keyLeft = defaultLeftKey;
    public static int keyRight = defaultRightKey;
    public static int keyHorn = defaultHornKey;
    public static int keyWheelie = defaultWheelieKey;
    public static int keyLookLeft = defaultLookLeftKey;
    public static int keyLookRight = defaultLookRightKey;
    public static int keyGearUp = defaultGearUpKey;
    public static int keyGearDown = defaultGearDownKey;

    public static SteeringType steeringType = SteeringType.Tilt;
    public static ThrottleType throttleType = ThrottleType.Manual;
    public static GearType gearType = GearType.Auto;

    /// <summary>Throttle and brake are on opposite sides of the screen.</summary>
    public static bool detachBrakes = true;

    /// <summary>The on-screen layout is mirrored, left for right.</summary>
    public static bool invertControls;

    /// <summary>Of tilt and stick, from 0 to 1.</summary>
    public static float sensitivity = 0.5f;

    /// <summary>The tilt that counts as straight ahead.</summary>
    public static float calibrationOffset;

    public static bool IsTouchControlsAtDefaultState() =>
        detachBrakes && !invertControls && steeringType == SteeringType.Tilt && throttleType == ThrottleType.Manual;
}
