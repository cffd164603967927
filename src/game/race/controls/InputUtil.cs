using Pallowen.Engine.Input;

namespace Pallowen.Game.Race.Controls;

public static class InputUtil
{
    public static void Init() => Devices.IsTiltEnabled = true; // PENDING
}
