using Pallowen.Content.Effects;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Content.Places.Sky;

/// <summary>
/// Completes the look of the weather that the rules chose: the sun's colour, the haze, and under rain a grey sky and a wet road.
/// </summary>
public sealed class Daylight(Landscape landscape, SceneObjectHolder holder, Atmosphere air) : Component
{
    private const float WetGloss = 0.76f, SunsetGloss = 0.32f, WetDarkness = 0.72f;

    /// <summary>How far ahead of the bike the rules keep the lens flare.</summary>
    private const float FlareDistance = 20000;

    public IEnumerable<SkyLook> Looks => landscape.Skies;

    public void Show(SkyLook look, bool isRaining, bool isSnowing)
    {
        if (isRaining || isSnowing) look = look.Overcast();
        holder.skyObject.Require<Renderer>().Material = Resources.Load<Material>(WeatherManager.SkyMaterialPath + look.Name);
        holder.skyCamera.BackgroundColor = SkyPainter.Ground(look, landscape);
        holder.directionalLight.Filter = look.SunFilter;
        holder.lensFlare.Require<LensFlare>().Color =
            look.Sun is null ? Color.Clear : Color.Lerp(look.SunGlow, look.CloudLight, 0.6f);
        (air.FogColor, air.FogDensity, air.AmbientColor) = (look.Horizon, look.Haze, look.Ambient);
        (air.BakedAmbient, air.Wetness) = (look.Ambient, isRaining ? 0.7f : 0);
        Precipitation.LightBy(look.Horizon);

        // Even dry asphalt shines against a low sun.
        bool isBacklit = look is { Hour: TimeOfDay.Evening, Sun: not null } && Globals.graphicsQuality != GraphicsQuality.Low;
        float gloss = isRaining ? WetGloss : isBacklit ? SunsetGloss : 0;
        foreach (var road in (Material[])[landscape.Pavement.Material, landscape.Pavement.Patches])
        {
            (road.Shading, road.ExtraGloss) = (gloss > 0 ? Shading.Glossy : Shading.Matt, gloss);
            road.Tint = new(new Vector3(isRaining ? WetDarkness : 1), 1);
        }
    }

    /// <summary>
    /// The rules' preset for a sky. Its material, and that of its overcast twin, are painted only if they are shown.
    /// </summary>
    internal Weather Offer(SkyLook look)
    {
        // The recipes outlive the scene, so they take the place and not this component, which would keep the scene alive.
        var place = landscape;
        foreach (var variant in (SkyLook[])[look, look.Overcast()])
        {
            Resources.Register(WeatherManager.SkyMaterialPath + variant.Name, () => new Material("Sky")
            {
                Shading = Shading.Unlit,
                Fog = 0,
                Texture = new(Panorama.Width, Panorama.Height, new SkyPainter(variant, place).Paint) { HasMipmaps = false },
            });
        }

        var toSun = look.ToSun ?? Vector3.UnitZ;
        return new()
        {
            weatherName = look.Name,
            fogColor = look.Horizon,
            ambientColor = look.Ambient,
            diffuseColor = Color.White,
            bottomColor = SkyPainter.Ground(look, landscape),
            hasLensFlare = look.Sun is not null && look.Hour != TimeOfDay.Night,
            lensFlarePosition = toSun * (FlareDistance / toSun.Z),
            sunOrientation = look.Sun is null ? SunOrientation.Middle : SunOrientation.Left,
            hasWeatherEffects = look.MayRain,
        };
    }

    // The rules have just chosen, and the bike has yet to note the light that it restores after each tunnel.
    protected override void OnStart()
    {
        string chosen = WeatherManager.Instance.activeWeather.weatherName;
        Show(Looks.First(look => look.Name == chosen), GameStateManager.isRaining, GameStateManager.isSnowing);
    }
}
