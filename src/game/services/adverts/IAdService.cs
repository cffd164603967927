namespace Pallowen.Game.Services.Adverts;

/// <summary>The advertising service. It may call back on any thread.</summary>
public interface IAdService
{
    /// <summary>Whether the game stands still while an advert covers it.</summary>
    bool PausesApp { get; set; }

    /// <summary>Starts the service and reports its status, unless the start never finishes.</summary>
    void Start(Action<string> onStarted);

    /// <summary>Reports a video or an error message; a failure may also come with neither.</summary>
    void Load(AdRequest request, Action<IRewardedVideo?, string?> onLoaded);
}
