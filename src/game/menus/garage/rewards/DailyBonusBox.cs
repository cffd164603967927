using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>One rung of the daily bonus ladder, with the groups that make up its looks.</summary>
public sealed class DailyBonusBox
{
    public required SceneObject Claimed { get; init; }
    public required SceneObject Available { get; init; }
    public required SceneObject NotYet { get; init; }

    /// <summary>The amounts of the rung that is next, whether it may be claimed now or not.</summary>
    public required SceneObject Rewards { get; init; }

    public required SceneObject Dim { get; init; }
    public required SceneObject Timer { get; init; }
    public required Label TimeLeft { get; init; }
    public required Label Cash { get; init; }
    public required Label Gold { get; init; }

    /// <param name="rungsAhead">Negative for a rung that is behind the player, 0 for the next one.</param>
    public void Show(int rungsAhead, bool isTodayClaimed)
    {
        bool isNext = rungsAhead == 0;
        Claimed.SetActive(rungsAhead < 0);
        NotYet.SetActive(rungsAhead > 0);
        Rewards.SetActive(isNext);
        Available.SetActive(isNext && !isTodayClaimed);
        Dim.SetActive(isNext && isTodayClaimed);
        Timer.SetActive(isNext && isTodayClaimed);
    }
}
