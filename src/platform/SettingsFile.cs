/*
 * Builds the Settings in three steps: the embedded defaults are parsed, Overlay merges the
 * player's file into them, and the merged tree is bound and checked. Merging before binding lets
 * the player's file hold just the entries it changes. Syntax errors, file errors and unusable
 * entries all end as a LaunchException with one line of text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Pallowen.Engine.Storage;

namespace Pallowen.Platform;

/// <summary>Reads the shipped settings, with the entries of the player's own file laid over them.</summary>
public static class SettingsFile
{
    // Far more than all of the entries take, and little enough to read at once.
    private const int LargestFile = 8 << 20;

    /// <summary>
    /// An entry written twice is an error, instead of the later one silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Overlay also adds names that the defaults lack, so refusing unmapped members is what catches
    /// a misspelt entry.
    /// </summary>
    private static readonly JsonSerializerOptions Binding = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="LaunchException">The file cannot be read, or an entry of it cannot be used.</exception>
    public static Settings Read(string? overridesFile)
    {
        using var shipped = typeof(SettingsFile).Assembly.GetManifestResourceStream("settings.jsonc")!;
        var entries = JsonNode.Parse(shipped, documentOptions: Syntax)!.AsObject();
        try
        {
            if (overridesFile is not null)
            {
                // A file holding an array, a bare value or null does not become a JsonObject and
                // is refused. That LaunchException passes both catch clauses below unchanged.
                var overrides = JsonNode.Parse(BoundedFile.ReadAllText(overridesFile, LargestFile), documentOptions: Syntax);
                Overlay(entries, overrides as JsonObject ?? throw Refusal("it must hold one { ... } object"));
            }

            var settings = entries.Deserialize<Settings>(Binding)!;
            return settings.Problems().FirstOrDefault() is { } problem ? throw Refusal(problem) : settings;
        }
        catch (JsonException failure)
        {
            // A path such as $.adverts.available is shown as adverts.available. Line numbers count
            // from 0 in the exception, hence the 1 added.
            throw Refusal(failure.Path is { } path
                ? $"the entry {path.TrimStart('$', '.')} is unknown or has the wrong kind of value"
                : $"it is not valid JSON{(failure.LineNumber is { } line ? $" at line {line + 1}" : "")}");
        }
        catch (Exception failure) when (failure.IsFileError() || failure is ArgumentException)
        {
            // The line names the file once.
            string reason = failure.Message.TrimEnd('.');
            string named = $"\"{overridesFile}\" ";
            throw Refusal(reason.StartsWith(named, StringComparison.Ordinal) ? "it " + reason[named.Length..] : reason);
        }

        LaunchException Refusal(string reason) =>
            new($"The settings file \"{overridesFile}\" cannot be used: {reason}. Correct it, or start without --settings.");
    }

    private static void Overlay(JsonObject entries, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            // Two objects are merged entry by entry; anything else, arrays included, is replaced
            // whole. Overriding adverts.available thus keeps the shipped adverts.rewardedUnit,
            // while a new installedApps list drops the shipped one. The clone is needed because a
            // JsonNode can have only one parent.
            if (entries[name] is JsonObject section && value is JsonObject changes) Overlay(section, changes);
            else entries[name] = value?.DeepClone();
        }
    }
}
