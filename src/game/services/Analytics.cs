using Pallowen.Game.Core;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Game.Services;

/// <summary>The gate that every analytics event passes. An event raised while it is closed is dropped.</summary>
public static class Analytics
{
    public static bool IsOpen
    {
        get
        {
            _ = CrossPromoManager.Instance;
            return CrossPromoManager.BrevlinkInitialized && CrossPromoManager.analyticsEnabled;
        }
    }

    /// <summary>Numbers are sent cut to integers; enum members and booleans as their names.</summary>
    public static void Send(string name, params (string Name, object? Value)[] parameters)
    {
        if (IsOpen)
        {
            Phone.Analytics.LogEvent(name, parameters.Select(parameter => (parameter.Name, TextOrInteger(parameter.Value))));
        }
    }

    private static object TextOrInteger(object? value) => value switch
    {
        int number => (long)number,
        long number => number,
        float number => (long)number,
        double number => (long)number,
        _ => value?.ToString() ?? "",
    };
}
