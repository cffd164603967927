namespace Pallowen.Game.Core.Startup;

/// <summary>A font on its way to the device. Disposing of it before it is done cancels it and leaves nothing behind.</summary>
public interface IFontDownload : IDisposable
{
    Task Work { get; }

    long DownloadedBytes { get; }

    /// <summary>0 while it is not known.</summary>
    long TotalBytes { get; }
}
