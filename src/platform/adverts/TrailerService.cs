/*
 * Answers advert requests with trailers: Load picks a game by its unit id, or the next in turn for
 * one special id, and calls back at once with a TrailerVideo or an error text.
 */
using Pallowen.Content.Services.Sisters;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Platform.Adverts;

/// <summary>An advertising service whose only adverts are the trailers of the studio's other games.</summary>
public sealed class TrailerService(bool isAvailable) : IAdService
{
    private const string EveryGameInTurn = "sister-games";

    private int loads;

    public bool PausesApp { get; set; }

    public void Start(Action<string> onStarted)
    {
        if (isAvailable) onStarted("Ready");
    }

    public void Load(AdRequest request, Action<IRewardedVideo?, string?> onLoaded)
    {
        // The counter moves only for the rotating unit, and the remainder brings it back to the
        // first game after the last.
        var game = request.UnitId == EveryGameInTurn
            ? SisterGame.All[loads++ % SisterGame.All.Count]
            : SisterGame.All.FirstOrDefault(game => game.Id == request.UnitId);
        if (game is null)
        {
            onLoaded(null, $"There is no advert unit \"{request.UnitId}\".");
            return;
        }

        if (Screen.IsShown) Task.Run(() => game.TrailerAssets.ToList().ForEach(asset => asset.Prepare()));
        // PausesApp is read now, so changing it later does not affect this video.
        onLoaded(new TrailerVideo(game, new VideoReward(request.UnitId), PausesApp), null);
    }
}
