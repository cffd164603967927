using Pallowen.Game.Services;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Adverts;
using Pallowen.Game.Services.Cloud;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Game.Core;

public static partial class Phone
{
    /// <summary>The folder in which the app may keep files of its own.</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>The id by which the device and the stores know this app.</summary>
    public static string PackageId { get; set; } = "";

    /// <summary>Whether the device reports a network.</summary>
    public static bool IsOnline { get; set; }

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IWeb Web { get; set; } = null!;

    public static IAnalyticsService Analytics { get; set; } = null!;

    public static IAdService Adverts { get; set; } = null!;

    public static IGameServices GameServices { get; set; } = null!;

    public static ISavedGames SavedGames { get; set; } = null!;

    /// <summary>Whether the app with that package id can be launched on this device.</summary>
    public static Predicate<string> IsAppInstalled { get; set; } = null!;
}
