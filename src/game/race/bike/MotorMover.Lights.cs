/*
 * Lights the ride: sun, ambient light, headlight, mirrors and the bike's day and dark materials.
 * SetUpLights must run first, since it records the outside colours and mirror values that the
 * fades later scale. UpdateLights then watches two separate signals from the terrain:
 * isMotorInTunnel swaps materials and chooses the beam, while isMotorInTunnelShadow starts a fade
 * of the daylight. In a fade, daylight runs from 1 outside to 0 in a tunnel, and SetDaylight
 * applies it to everything that depends on it.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using Pallowen.Game.Race.Weather;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    private const string SunName = "Directional light";
    private const string MirrorMaterialName = "_Mirror_Day";
    private const float LensFlareDistance = 20000;
    private const float TunnelBrightness = 0.2f;
    /// <summary>
    /// The share of the remaining gap that closes for each unit of distance ridden: about 6% a
    /// metre, so a whole fade takes roughly 77 metres.
    /// </summary>
    private const float TunnelFadePerMetre = 0.06f;

    public bool hasSpotlight = true;
    public SceneObject? spotLight;
    public Light? spotLightScript;
    public float longSpotLightIntensityInLight = 0.8f;
    public float shortSpotLightIntensityInDark = 4.2f;
    public float longSpotLightIntensityInDark = 4.5f;
    public float shortSpotLightIntensityInTunnel = 1.5f;
    public float longSpotLightIntensityInTunnel = 1.7f;
    public SpotLightState spotLightState;

    /// <summary>Swapped after dark and in tunnels.</summary>
    public List<MaterialChange> materialsToBeChanged = [];

    /// <summary>The mirrors are among these.</summary>
    public List<MaterialChange> materialsToBeChangedOnlyAtNight = [];

    /// <summary>The camera's far clip outside a tunnel, and inside one.</summary>
    public float orjCameraFarDistance = 200;
    public float nightCameraFarDistance = 500;

    private SpotLightState oldSpotLightState;
    private Light directionalLight = null!;
    private bool oldIsInTunnelShadow;
    private bool oldIsInTunnel;
    /// <summary>
    /// This and the sun's colour are kept as they were at setup, because scaling the current
    /// colours on each frame would darken them further and further.
    /// </summary>
    private Color orjAmbientColor;
    private Color orjDirectionalColor;
    private bool hasMirror;
    private Material? mirrorMat;
    private float outsideMirrorFresnelPower;
    private float outsideMirrorEmissionFactor;
    private float tunnelMirrorFresnelPower;
    private float tunnelMirrorEmissionFactor;
    private Transform? lensFlareTrans;
    private Routine? tunnelFade;

    public void ChangeMaterials() => materialsToBeChanged.ForEach(change => change.Apply());

    public void ChangeMaterialsToOriginal() => materialsToBeChanged.ForEach(change => change.Revert());

    public void ChangeMaterialsOnlyAtNight() => materialsToBeChangedOnlyAtNight.ForEach(change => change.Apply());

    public IEnumerator<Wait> GraduallyDecreaseAmbient() => FadeDaylight(1, 0);

    public IEnumerator<Wait> GraduallyIncreaseAmbient() => FadeDaylight(0, 1);

    private void SetUpLights()
    {
        if (GameStateManager.isLensFlareActive) lensFlareTrans = SceneObjectHolder.Instance.lensFlare.Transform;
        if (hasSpotlight)
        {
            spotLightScript = spotLight?.Require<Light>();
            ShapeBeam((65, 60, shortSpotLightIntensityInDark));
            // The lamp starts switched off; UpdateHeadlight turns it on when the state calls for
            // it.
            spotLight?.SetActive(false);
        }

        if (GameStateManager.IsDark) ChangeMaterials();
        ChangeIndicatorColor();
        SetUpSun();
        SetUpMirror();
    }

    private void SetUpSun()
    {
        var (grey, intensity) = GameStateManager.timeOfDay switch
        {
            TimeOfDay.Noon => (1f, 1.2f),
            TimeOfDay.Evening => (0.6f, 0.4f),
            _ => (0.26f, 0.2f),
        };
        // The scene's own sun is preferred, and the holder's light is used if no object has that
        // name or it carries no light.
        directionalLight = World.FindByName(SunName)?.Get<Light>() ?? SceneObjectHolder.Instance.directionalLight;
        directionalLight.Color = orjDirectionalColor = Color.Grey(grey);
        directionalLight.Intensity = intensity;
        orjAmbientColor = Atmosphere.Current.AmbientColor;
    }

    private void SetUpMirror()
    {
        // Looks among the materials the renderers wear at this moment, not those listed in the
        // changes, so that the later writes reach the one on show.
        mirrorMat = materialsToBeChangedOnlyAtNight
            .SelectMany(change => change.objToBeChanged.Require<Renderer>().Materials)
            .FirstOrDefault(material => material.Name.Contains(MirrorMaterialName));
        hasMirror = mirrorMat is not null;
        // A bike without such a mirror skips the rest; mirrorMat stays null and LightMirror then
        // does nothing.
        if (!hasMirror) return;

        var (location, time) = (GameStateManager.location, GameStateManager.timeOfDay);
        mirrorMat?.SetColor("_Color", WeatherManager.Instance.GetActiveWeather().fogColor);
        outsideMirrorFresnelPower = MirrorAdjuster.CalculateOutsideFresnelValue(location, time);
        outsideMirrorEmissionFactor = MirrorAdjuster.CalculateOutsideEmissionValue(location, time);
        tunnelMirrorFresnelPower = MirrorAdjuster.CalculateTunnelFresnelValue(location);
        tunnelMirrorEmissionFactor = MirrorAdjuster.CalculateTunnelEmissionValue(location);
        // Must follow the four values above, as it blends between them.
        LightMirror(daylight: 1);
    }

    private void UpdateLights()
    {
        var terrain = TerrainManager.Instance;
        lensFlareTrans?.LocalPosition = lensFlareTrans.LocalPosition with { Z = trans.LocalPosition.Z + LensFlareDistance };

        // Acts only on entering or leaving, so the materials are not replaced on each frame.
        if (terrain.isMotorInTunnel != oldIsInTunnel)
        {
            oldIsInTunnel = terrain.isMotorInTunnel;
            // In the dark these materials are already on since setup, and reverting them at a
            // tunnel's exit would put the day ones on at night.
            if (!GameStateManager.IsDark && oldIsInTunnel) ChangeMaterials();
            else if (!GameStateManager.IsDark) ChangeMaterialsToOriginal();
        }

        // Comes after oldIsInTunnel is brought up to date, as the choice of beam reads it. On low
        // quality the lamp stays off, as setup left it.
        if (hasSpotlight && Globals.graphicsQuality != GraphicsQuality.Low) UpdateHeadlight();
        // Only the start of a fade lies below, so work needed on each frame belongs above this
        // line.
        if (terrain.isMotorInTunnelShadow == oldIsInTunnelShadow) return;

        oldIsInTunnelShadow = terrain.isMotorInTunnelShadow;
        // A fade still running must end first, or two routines would write opposing daylight
        // values on each frame.
        tunnelFade?.Stop();
        tunnelFade = StartRoutine(oldIsInTunnelShadow ? GraduallyDecreaseAmbient() : GraduallyIncreaseAmbient());
    }

    // The horn button also flashes the main beam.
    private void UpdateHeadlight()
    {
        // Darkness is tested before the tunnel, so at night a tunnel leaves the beam unchanged.
        // The lamp is off only in daylight outside a tunnel with the horn released.
        spotLightState = GameStateManager.IsDark ? (isHorning ? SpotLightState.LongInDark : SpotLightState.ShortInDark)
            : oldIsInTunnel ? (isHorning ? SpotLightState.LongInTunnel : SpotLightState.ShortInTunnel)
            : isHorning ? SpotLightState.LongInLight : SpotLightState.Closed;
        if (spotLightState == oldSpotLightState) return;

        oldSpotLightState = spotLightState;
        spotLight?.SetActive(spotLightState != SpotLightState.Closed);
        if (spotLightState == SpotLightState.Closed) return;

        // Closed has already returned, so the last arm stands for LongInTunnel.
        ShapeBeam(spotLightState switch
        {
            SpotLightState.LongInLight => (80, 68, longSpotLightIntensityInLight),
            SpotLightState.ShortInDark => (75, 60, shortSpotLightIntensityInDark),
            SpotLightState.LongInDark => (80, 85, longSpotLightIntensityInDark),
            SpotLightState.ShortInTunnel => (75, 60, shortSpotLightIntensityInTunnel),
            _ => (80, 75, longSpotLightIntensityInTunnel),
        });
    }

    private void ShapeBeam((float Angle, float Range, float Intensity) beam)
    {
        if (spotLightScript is { } light) (light.SpotAngle, light.Range, light.Intensity) = beam;
    }

    /// <summary>Goes by the distance ridden, not by time, as the light in a tunnel's mouth does.</summary>
    private IEnumerator<Wait> FadeDaylight(float daylight, float target)
    {
        // Easing closes a share of the gap and never quite arrives, so the loop stops within 0.01
        // and the exact target is set afterwards.
        while (MathF.Abs(daylight - target) > 0.01f)
        {
            // Follow multiplies by the frame's seconds, which turns speed into distance: 0.5
            // metres in a frame closes 3% of the gap. At a standstill the light holds where it is.
            daylight = Follow(daylight, target, curSpeed * TunnelFadePerMetre);
            SetDaylight(daylight);
            yield return Wait.NextFrame;
        }

        SetDaylight(target);
    }

    private void SetDaylight(float daylight)
    {
        // The floor applies to the ambient light and the sun alone: at daylight 0.1 they stay at
        // 0.2, while the far clip, mirror and readouts still follow 0.1.
        float brightness = MathF.Max(daylight, TunnelBrightness);
        Atmosphere.Current.AmbientColor = orjAmbientColor * brightness;
        directionalLight.Color = orjDirectionalColor * brightness;
        mainCam.FarClip = float.Lerp(nightCameraFarDistance, orjCameraFarDistance, daylight);
        LightMirror(daylight);
        // After dark the readouts keep their night colour, which a fade back to daylight 1 would
        // otherwise replace with the day one.
        if (!GameStateManager.IsDark) ColorIndicators(Color.Lerp(digitalIndicatorColorNight, digitalIndicatorColorDay, daylight));
    }

    private void LightMirror(float daylight)
    {
        mirrorMat?.SetFloat("_FresnelPower", float.Lerp(tunnelMirrorFresnelPower, outsideMirrorFresnelPower, daylight));
        mirrorMat?.SetFloat("_EmissionFactor", float.Lerp(tunnelMirrorEmissionFactor, outsideMirrorEmissionFactor, daylight));
    }
}
