/*
 * Registers a loader under the table's name; when run, it reads the embedded CSV whole into a text
 * asset, and ReadExactly throws if the stream ends early.
 */
using Pallowen.Game.Localization;

namespace Pallowen.Content.Localization;

/// <summary>Offers the embedded table of texts as a resource.</summary>
public static class Translations
{
    public static void Register() => Resources.Register(JxLocalization.TableName, () =>
    {
        using var table = typeof(Translations).Assembly.GetManifestResourceStream("Localization.csv")!;
        byte[] bytes = new byte[table.Length];
        table.ReadExactly(bytes);
        return new TextAsset(JxLocalization.TableName, bytes);
    });
}
