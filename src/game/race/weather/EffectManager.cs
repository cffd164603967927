/*
 * Keeps the effects around the bike in place and in step with its speed. OnStart finds the bike
 * first, because the sparks and the precipitation attach to it. OnPhysicsStep then updates the
 * speed lines, sparks and precipitation, while OnAfterMovement places only the patch of light that
 * the lowest graphics setting uses at night.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.Race.Weather;

/// <summary>Runs what happens in the air around the bike: speed lines, sparks, rain, snow and thunder.</summary>
public sealed partial class EffectManager : SingleInstance<EffectManager>
{
    private const float SpeedLinesPerKmh = 0.2f;

    /// <summary>Stands in for the headlight at the lowest graphics setting.</summary>
    [Wired] public Template lightCastPrefab = null!;

    [Wired] public SceneObject scrapeEffect = null!;
    [Wired] public SceneObject speedEffect = null!;

    private readonly Vector3 forwardVec = Vector3.UnitZ;
    private readonly Vector3 upVec = Vector3.UnitY;
    private Transform? lightCastTrans;
    private Transform scrapeEffectTrans = null!;
    private ParticleEmitter scrapeEffectParticles = null!;
    /// <summary>
    /// The holder on the bike that carries the sparks; moving it to the other side takes them
    /// along.
    /// </summary>
    private Transform scrapeParentTrans = null!;
    private Transform speedEffectTrans = null!;
    private ParticleEmitter speedEffectParticles = null!;
    /// <summary>
    /// The side on which the sparks sit now, so that they are moved only when the scraping side
    /// changes.
    /// </summary>
    private bool isParentOnRight = true;
    private MotorMover motorMover = null!;
    private Transform motorTrans = null!;
    private bool isNight;

    protected override void OnStart()
    {
        motorMover = Tags.Find<MotorMover>(Tags.Motor);
        motorTrans = motorMover.Transform;
        AttachSparks();

        bool isLow = Globals.graphicsQuality == GraphicsQuality.Low;
        (speedEffectTrans, speedEffectParticles) = (speedEffect.Transform, EmitterOf(speedEffect));
        // OnPhysicsStep skips the speed lines while this object is inactive, so low graphics and
        // rain switch them off for good here.
        speedEffect.SetActive(!isLow && !GameStateManager.isRaining);

        isNight = GameStateManager.IsDark;
        // Otherwise lightCastTrans stays null and OnAfterMovement returns at once.
        if (isNight && isLow) lightCastTrans = lightCastPrefab.Spawn().Transform;
        StartPrecipitation();
    }

    // After the bike has moved, or the patch would tremble a frame behind it.
    protected override void OnAfterMovement()
    {
        if (lightCastTrans is null) return;

        var (bike, turn) = (motorTrans.Position, motorMover.handleRotateAmount);
        // The patch lies 6 ahead of the bike at a fixed height and swings with the handlebar: a
        // turn of 10 moves it 1 sideways and rotates it by 10 degrees.
        lightCastTrans.Position = new Double3(bike.X + turn * 0.1, 0.3, bike.Z + 6);
        lightCastTrans.Rotation = Euler.Rotation(-90, turn, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (speedEffect.ActiveSelf)
        {
            speedEffectTrans.Position = motorTrans.Position + forwardVec * 50 + upVec * 2;
            // At 100 km/h this gives 20 lines a second. Outside riding it is 0, so no new ones
            // appear.
            speedEffectParticles.EmissionRate =
                GameStateManager.IsRiding ? (int)(motorMover.GetSpeedKmh() * SpeedLinesPerKmh) : 0;
        }

        scrapeEffectParticles.IsPlaying = motorMover.isScrapingLeft || motorMover.isScrapingRight;
        // If both sides scrape at once, the right one wins.
        if (scrapeEffectParticles.IsPlaying && isParentOnRight != motorMover.isScrapingRight)
        {
            PutSparks(motorMover.isScrapingRight);
        }

        StepPrecipitation();
    }

    /// <summary>
    /// Takes the first emitter in the tree, and throws when there is none.
    /// </summary>
    private static ParticleEmitter EmitterOf(SceneObject effect) => effect.GetAllInTree<ParticleEmitter>().First();

    private void AttachSparks()
    {
        var holder = motorMover.Object.Find("ScrapePos") ?? throw new InvalidOperationException("The bike has no \"ScrapePos\".");
        (scrapeParentTrans, scrapeEffectTrans, scrapeEffectParticles) =
            (holder.Transform, scrapeEffect.Transform, EmitterOf(scrapeEffect));
        // Stopped before it is attached, so no sparks fly until the bike scrapes. The local
        // position and scale are then reset, or the effect would keep an offset from the holder.
        scrapeEffectParticles.Stop();
        scrapeEffect.SetParent(holder);
        (scrapeEffectTrans.LocalPosition, scrapeEffectTrans.LocalScale) = (Double3.Zero, Vector3.One);
        // Makes isParentOnRight agree with the real position from the start.
        PutSparks(onRight: true);
    }

    private void PutSparks(bool onRight)
    {
        float side = onRight ? 1 : -1;
        var point = scrapeParentTrans.LocalPosition;
        isParentOnRight = onRight;
        // Starts from the magnitude, so repeated calls for one side change nothing: an X of 0.4 or
        // -0.4 becomes 0.4 on the right and -0.4 on the left.
        scrapeParentTrans.LocalPosition = point with { X = side * Math.Abs(point.X) };
        scrapeEffectTrans.LocalRotation = Euler.Rotation(0, side * 160, 180);
    }
}
