using Pallowen.Desktop.Input;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Playtest.Riding;

/// <summary>
/// The rider's feel for the bike: it plays ways of working the arrows through in its head and picks the truest.
/// </summary>
internal sealed class Steering
{
    private const float FrameSeconds = 1f / Player.FramesPerSecond;

    /// <summary>The share of the way to the raw steering that the controls' smoothing makes in an average frame.</summary>
    private const float Smoothing = 0.52f;

    /// <summary>The frames for which each imagined press or release lasts, one after the other.</summary>
    private static readonly int[] Beats = [1, 2, 3, 5, 7];

    private static readonly int[] Arrows = [0, -1, 1];

    private readonly KeyMapping keyboard = World.Find<KeyMapping>()!;
    private readonly float[] wantedX = new float[Beats.Sum()];
    private MotorMover bike = null!;
    private float fullSpeed;
    private float tiltPerLean;
    private int lastArrow;

    /// <returns>-1 for the left arrow, 1 for the right, 0 for neither.</returns>
    public int ChooseArrow(MotorMover ridden, RacingLine line, float secondsAlongLine)
    {
        (bike, fullSpeed) = (ridden, ridden.FullSidewaysSpeed);
        tiltPerLean = ControllerStates.steeringType switch
        {
            SteeringType.Tilt => KeyMapping.FullTilt * InputController.TiltGain,
            SteeringType.Gamepad => InputController.StickGain,
            _ => 1,
        };
        for (int frame = 0; frame < wantedX.Length; frame++)
        {
            wantedX[frame] = line.XAt(secondsAlongLine + (frame + 1) * FrameSeconds);
        }

        var now = new Motion(lastArrow, keyboard.Lean, InputController.Instance.tilt, bike.SidewaysSpeed, bike.GetPosX());
        return lastArrow = BestFrom(now, beat: 0, firstFrame: 0).Arrow;
    }

    private (int Arrow, float Stray) BestFrom(Motion start, int beat, int firstFrame)
    {
        if (beat == Beats.Length) return (0, 0);

        var best = (Arrow: 0, Stray: float.MaxValue);
        foreach (int arrow in Arrows)
        {
            // A slight reluctance to press, so that the bike runs straight once it is near enough to its line.
            var (motion, stray) = (start, Math.Abs(arrow) * 0.002f);
            for (int frame = firstFrame; frame < firstFrame + Beats[beat]; frame++)
            {
                motion = NextFrame(motion, arrow);
                stray += (motion.X - wantedX[frame]) * (motion.X - wantedX[frame]);
            }

            if (stray < best.Stray) stray += BestFrom(motion, beat + 1, firstFrame + Beats[beat]).Stray;
            if (stray < best.Stray) best = (arrow, stray);
        }

        return best;
    }

    private Motion NextFrame(Motion before, int arrow)
    {
        float raw = ControllerStates.steeringType == SteeringType.Buttons
            ? Scalar.MoveTowards(before.Tilt, before.Arrow, InputController.ButtonSteeringRate * Time.PhysicsStep)
            : Math.Clamp(before.Lean * tiltPerLean, -1, 1);
        float tilt = float.Lerp(before.Tilt, raw, Smoothing);
        float speed = float.Lerp(before.Speed, tilt * fullSpeed, bike.motorRotationDamping * FrameSeconds);
        return new(arrow, KeyMapping.NextLean(before.Lean, arrow, FrameSeconds), tilt, speed, before.X + speed * FrameSeconds);
    }

    private readonly record struct Motion(int Arrow, float Lean, float Tilt, float Speed, float X);
}
