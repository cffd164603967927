using Pallowen.Engine.Text;

namespace Pallowen.Game.Core.Startup;

/// <summary>Fetches the large fonts that do not ship with the game. A failure of the service faults the task.</summary>
public interface IFontDelivery
{
    /// <summary>The bytes that would have to be fetched: 0 when the font is on the device.</summary>
    Task<long> GetDownloadSize(string key);

    IFontDownload Download(string key);

    /// <summary>The font if it is on the device, else null. The same key gives the same typeface every time.</summary>
    Task<Typeface?> Load(string key);
}
