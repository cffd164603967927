namespace Pallowen.Game.Services;

public static class WkGameServicesManager
{
    public static bool isAvatarGuest = true; // PENDING
    public static string avatarName = "Guest"; // PENDING

    public static void Init(Component host) { } // PENDING
}
