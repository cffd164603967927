namespace Pallowen.Platform;

/// <summary>Tells the failures that a disk can cause from faults of the program.</summary>
internal static class FileErrors
{
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
