using System.Text.Json;
using Pallowen.Engine.Storage;

namespace Pallowen.Platform;

/// <summary>The small files that the services keep for themselves, and can do without.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileError())
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>A failure is logged, and leaves the file as it was.</summary>
    public static void Write<T>(string path, T content)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format));
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"{path} cannot be written: {failure.Message}");
        }
    }
}
