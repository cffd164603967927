/*
 * Looks for a language's font on the device and, if it is there, adds it to the fallback fonts. A
 * font that is not on the device or comes back empty switches the saved language to the default,
 * while a failed request is only logged and leaves the language alone.
 */
using Pallowen.Engine.Text;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;

namespace Pallowen.Game.Core.Startup;

/// <summary>Brings back the delivered font of the saved language at launch, then removes itself.</summary>
internal sealed class CachedFontLoader(string langCode) : Component
{
    protected override void OnCreate() => StartRoutine(LoadAndLeave());

    private IEnumerator<Wait> LoadAndLeave()
    {
        // Load runs as a routine of its own, so that each of its early exits still leads to the
        // removal below.
        yield return Wait.For(StartRoutine(Load()));
        Object.Destroy();
    }

    private IEnumerator<Wait> Load()
    {
        string key = Utility.GetFontCode(langCode);
        var size = Phone.Fonts.GetDownloadSize(key);
        yield return Wait.For(size);
        if (HasFailed(size)) yield break;

        // Bytes left to fetch mean that the font is not here; nothing is downloaded at launch.
        if (size.Result > 0)
        {
            FallBackToEnglish($"[{langCode}] font not cached, will be downloaded when selected.");
            yield break;
        }

        Log.Info($"[{langCode}] font cached. Loading...");
        var font = Phone.Fonts.Load(key);
        yield return Wait.For(font);
        if (HasFailed(font)) yield break;

        if (font.Result is null)
        {
            FallBackToEnglish("Font is empty..");
            yield break;
        }

        Fonts.AddFallback(font.Result);
        Log.Info($"[{langCode}] cached font applied.");
    }

    /// <summary>
    /// A cancelled request counts as failed too, but has no exception to log.
    /// </summary>
    private static bool HasFailed(Task request)
    {
        if (request.Exception is { } failure) Log.Error(failure.GetBaseException().Message);
        return !request.IsCompletedSuccessfully;
    }

    private static void FallBackToEnglish(string reason)
    {
        Log.Info(reason);
        SaveManager.ChangeLanguage(JxLocalization.DefaultLanguage);
    }
}
