using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;

namespace Pallowen.Playtest;

/// <summary>Leaves behind what a choice in the settings would, so that the game's own start-up finds it.</summary>
internal static class LanguageChoice
{
    public static void Make(string language)
    {
        if (JxLocalization.knownLanguages?.Contains(language) != true) throw new UnreadableLine($"{language} is no language.");

        if (Utility.NeedsDeliveredFont(language))
        {
            using var download = Phone.Fonts.Download(Utility.GetFontCode(language));
            download.Work.GetAwaiter().GetResult();
        }

        JxLocalization.language = language;
        SaveManager.SaveLanguage();
    }
}
