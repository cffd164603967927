namespace Pallowen.Game.Services.Adverts;

/// <summary>A loaded video, good for one showing.</summary>
public interface IRewardedVideo
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Closed;
    event Action<string>? ShowFailed;

    bool CanShow { get; }

    void Show(Action<VideoReward?> onReward);
}
