using Pallowen.Engine.Ui;
using static Pallowen.Game.Race.Controls.ControllerStates;

namespace Pallowen.Game.Race.Controls;

/// <summary>How the control settings are stepped through and depend on each other, in the menu and in a paused ride.</summary>
internal static class ControlOptions
{
    public static readonly Color Unavailable = Color.Grey(0.5f);

    public static bool IsTilting => steeringType == SteeringType.Tilt;

    public static bool HasSensitivity => steeringType is SteeringType.Tilt or SteeringType.Gamepad;

    public static bool CanBeMirrored => steeringType != SteeringType.Gamepad && !AreArrowsSplit;

    /// <summary>With nothing to hold but the arrows, each thumb gets one and the brake lies between them.</summary>
    public static bool AreArrowsSplit => steeringType == SteeringType.Buttons && throttleType == ThrottleType.Auto;

    public static void StepSteering() => steeringType = steeringType switch
    {
        SteeringType.Tilt => SteeringType.Handlebar,
        SteeringType.Handlebar => SteeringType.Buttons,
        SteeringType.Buttons => SteeringType.Gamepad,
        SteeringType.Gamepad => SteeringType.Tilt,
        _ => steeringType,
    };

    public static void StepThrottle() =>
        throttleType = throttleType == ThrottleType.Auto ? ThrottleType.Manual : ThrottleType.Auto;

    public static void StepGears() => gearType = gearType == GearType.Auto ? GearType.Manual : GearType.Auto;

    /// <summary>A setting that does not apply is greyed and, if it is a switch, switched off.</summary>
    public static void Offer(Control setting, Label caption, bool applies)
    {
        if (!applies && setting is Toggle toggle) toggle.IsOn = false;
        setting.Interactable = applies;
        caption.Color = applies ? Color.White : Unavailable;
    }
}
