using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Game.Core;

/// <summary>The services that a phone gives an app. The platform layer fills them in before the first scene loads.</summary>
public static partial class Phone
{
    public static ISettingsStore Store { get; set; } = null!;

    public static CipherKeys CipherKeys { get; set; } = null!;

    public static IFontDelivery Fonts { get; set; } = null!;

    /// <summary>The two-letter code of the device's language, such as "pt".</summary>
    public static string SystemLanguageCode { get; set; } = "en";

    /// <summary>The locale whose way of writing dates the device follows, such as "en-GB"; null when it names none.</summary>
    public static string? DateLocale { get; set; }

    /// <summary>Asks the operating system to open a store or web page.</summary>
    public static Action<string> OpenLink { get; set; } = null!;
}
