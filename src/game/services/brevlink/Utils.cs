using Pallowen.Game.Core;

namespace Pallowen.Game.Services.Brevlink;

/// <summary>What the library asks of the device.</summary>
public static class Utils
{
    /// <summary>An app of which the device can say nothing counts as not installed.</summary>
    public static bool CheckAppInstalled(string bundleId)
    {
        try
        {
            return Phone.IsAppInstalled(bundleId);
        }
        catch (Exception exception)
        {
            BrevlinkHandler.Log("Error trying to CheckAppInstalled({0}): {1}", bundleId, exception.Message);
            return false;
        }
    }
}
