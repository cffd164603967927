/*
 * Creates the rain or snow around the bike and adapts it to speed, tunnels and the state of the
 * ride. StartPrecipitation runs at the end of OnStart and reads isRaining and isSnowing, so the
 * weather must have been picked by then. StepPrecipitation follows in every physics step, moves
 * the emitters with the bike and hands over to PassTunnelMouth and StepThunder. A null rainTrans
 * or snowTrans means that this kind is not falling.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Road;
using Pallowen.Game.RaceUi;

namespace Pallowen.Game.Race.Weather;

public sealed partial class EffectManager
{
    // Particles a second under the open sky.
    private const float RainRate = 5000;
    private const float LensDropRate = 10;
    private const float SnowRate = 200;
    private const float MostSplashes = 1500;

    private const float ShortestSplash = 0.1f;

    /// <summary>The drops on the lens have a camera of their own, far from anything else.</summary>
    private static readonly Double3 LensPosition = new(3330, 3330, 0.22);

    /// <summary>Emits the rain itself, and the splashes from its first child.</summary>
    [Wired] public Template rainPrefab = null!;

    /// <summary>Its first child emits the drops.</summary>
    [Wired] public Template cameraRainLensPrefab = null!;

    [Wired] public Template snowPrefab = null!;
    /// <summary>
    /// Puts the emitter above and ahead of the bike, so that the rider moves into the rain.
    /// </summary>
    public Vector3 rainShiftVec = new(0, 6, 40);
    public Vector3 snowShiftVec = new(0, 8, 50);

    /// <summary>
    /// This and the two rain emitters below are set only when it rains, so use them only after a
    /// check of rainTrans.
    /// </summary>
    private ParticleEmitter cameraRainLensParticles = null!;
    private ParticleEmitter rainSplashParticles = null!;
    private ParticleEmitter rainParticles = null!;
    private ParticleEmitter? snowParticles;
    private Transform? rainTrans;
    private Transform? snowTrans;
    /// <summary>
    /// A copy of the terrain's flag; a difference between the two marks a tunnel mouth.
    /// </summary>
    private bool isMotorInTunnel;
    private float thunderTimer;
    private float thunderInterval = 10;

    /// <summary>The thunder takes a moment to arrive after its flash.</summary>
    public IEnumerator<Wait> WaitAndPlayThunderSound()
    {
        yield return Wait.Seconds(Rng.Range(0.8f, 2.2f));
        // Checked after the wait, since the bike may have entered a tunnel or the ride may have
        // stopped meanwhile.
        if (!isMotorInTunnel && GameStateManager.IsRiding) AudioManager.Instance.PlayThunder();
    }

    private void StartPrecipitation()
    {
        if (GameStateManager.isRaining)
        {
            var rain = rainPrefab.Spawn(motorTrans.Position + rainShiftVec);
            (rainTrans, rainParticles, rainSplashParticles) = (rain.Transform, EmitterOf(rain), EmitterOf(rain.Children[0]));
            cameraRainLensParticles = EmitterOf(cameraRainLensPrefab.Spawn(LensPosition).Children[0]);
            AudioManager.Instance.SetRainVolume(1);
            AudioManager.Instance.PlayRain();
        }
        else if (GameStateManager.isSnowing)
        {
            var snow = snowPrefab.Spawn(motorTrans.Position + snowShiftVec);
            (snowTrans, snowParticles) = (snow.Transform, EmitterOf(snow));
        }

        // The first thunder may come sooner than later ones, which are 10 to 30 seconds apart.
        thunderInterval = Rng.Range(4, 20);
    }

    private void StepPrecipitation()
    {
        // Comes first, so that everything below works with the new tunnel state.
        if (TerrainManager.Instance.isMotorInTunnel != isMotorInTunnel) PassTunnelMouth();
        snowTrans?.Position = motorTrans.Position + snowShiftVec;
        if (rainTrans is null) return;

        float kmh = motorMover.GetSpeedKmh();
        // The rain grows quieter with speed: 1 at rest, 0.75 at 50 km/h and 0.5 from 100 on.
        AudioManager.Instance.SetRainVolume(GameStateManager.IsRiding ? Math.Clamp(1 - 0.005f * kmh, 0.5f, 1) : 0.45f);
        rainTrans.Position = motorTrans.Position + rainShiftVec;
        rainParticles.StartSpeed = -0.066f * kmh;
        // Fewer splashes at speed: 500 a second at 100 km/h and none from 150 on.
        rainSplashParticles.EmissionRate = isMotorInTunnel ? 0 : Math.Clamp(MostSplashes - 10 * kmh, 0, MostSplashes);
        // Splashes last 0.3 s up to 20 km/h, then shorten to 0.1 s at 40.
        rainSplashParticles.StartLifetime =
            isMotorInTunnel ? ShortestSplash : Math.Clamp(0.5f - 0.01f * kmh, ShortestSplash, 0.3f);
        // The timer stands still in a tunnel and resumes outside.
        if (!isMotorInTunnel) StepThunder();
    }

    private void PassTunnelMouth()
    {
        // Flips the flag without looking at the terrain, so call this only when the two differ.
        isMotorInTunnel = !isMotorInTunnel;
        snowParticles?.EmissionRate = isMotorInTunnel ? 0 : SnowRate;
        if (rainTrans is null) return;

        (rainParticles.EmissionRate, cameraRainLensParticles.EmissionRate) = isMotorInTunnel ? (0, 0) : (RainRate, LensDropRate);
        if (isMotorInTunnel) AudioManager.Instance.StopRain();
        else AudioManager.Instance.PlayRain();
    }

    private void StepThunder()
    {
        thunderTimer += Time.Delta;
        if (thunderTimer <= thunderInterval) return;

        (thunderTimer, thunderInterval) = (0, Rng.Range(10, 30));
        // The routine waits before it plays, so the flash on the next line is seen first.
        StartRoutine(WaitAndPlayThunderSound());
        InGameHUDManager.Instance.AnimateThunder();
    }
}
