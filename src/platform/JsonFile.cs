using System.Text.Json;
using Pallowen.Engine.Storage;

namespace Pallowen.Platform;

/// <summary>The small files that the services keep for themselves, and can do without.</summary>
internal static class JsonFile
{
    // Far above what any of them holds: the largest, the remote configuration's values, comes from at most 8 MB.
    private const int LargestFile = 64 << 20;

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
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(BoundedFile.ReadAllText(path, LargestFile), Format) : null;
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
