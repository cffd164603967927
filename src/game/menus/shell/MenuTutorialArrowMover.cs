/*
 * Starts a single looping tween, which from then on swings the arrow without an update method, on
 * real time.
 */
using Pallowen.Engine.Motion;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Swings a hint's arrow to and fro.</summary>
public sealed class MenuTutorialArrowMover : Component
{
    private const float Reach = 25;
    private const float SwingTime = 0.4f;

    protected override void OnStart() =>
        Transform.TweenPosition(new(Reach, 0, 0), SwingTime).Eased(Ease.InCirc).Looped(backAndForth: true).OnRealTime();
}
