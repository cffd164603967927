/*
 * Chooses a weather preset and applies it to the whole scene. SetRandomWeather is the way in: it
 * draws the preset, passes it on to the sky, light and materials, places the lens flare and
 * finally sets isRaining and isSnowing. EffectManager and TrafficMover read those flags when they
 * start, so it must run before them.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Weather;

/// <summary>Picks the look of a ride from the presets for its time of day, and decides whether it rains or snows.</summary>
public sealed class WeatherManager : SingleInstance<WeatherManager>
{
    public const string SkyMaterialPath = "_Skybox/SkyboxMat_";

    /// <summary>
    /// Degrees by which the sun turns away from Middle.
    /// </summary>
    private const float SunTurn = 10;
    private const float NightTint = 0.6f;
    /// <summary>
    /// One ride in this many gets rain or snow, where the preset and the settings allow it.
    /// </summary>
    private const int PrecipitationOdds = 4;

    public List<Weather> weatherList = [];
    public List<Weather> eveningWeatherList = [];
    public List<Weather> nightWeatherList = [];
    public List<Material> affectedMaterialsCars = [];

    /// <summary>These take the weather's tint as a vector; the lists below take it as their colour.</summary>
    public List<Material> affectedMaterialsTinted = [];

    public List<Material> affectedMaterialsCommon = [];
    public List<Material> affectedMaterialsForHighway = [];
    public List<Material> affectedMaterialsForDesert = [];
    public List<Material> affectedMaterialsForCity = [];
    public List<Material> affectedMaterialsForWinter = [];
    /// <summary>
    /// A plain default until SetRandomWeather has run; CastShadow reads its sunOrientation.
    /// </summary>
    public Weather activeWeather = new();
    public SceneObject? lensFlare;

    /// <summary>The presets for the ride's time of day.</summary>
    private List<Weather> Presets => GameStateManager.timeOfDay switch
    {
        TimeOfDay.Night => nightWeatherList,
        TimeOfDay.Evening => eveningWeatherList,
        _ => weatherList,
    };

    private List<Material> MaterialsOfPlace => GameStateManager.location switch
    {
        Location.Desert => affectedMaterialsForDesert,
        Location.City => affectedMaterialsForCity,
        Location.Winter => affectedMaterialsForWinter,
        _ => affectedMaterialsForHighway,
    };

    public Weather GetActiveWeather() => activeWeather;

    public void SetRandomWeather()
    {
        // The list for the time of day must hold at least one preset. The two calls below read
        // activeWeather, so this comes first.
        activeWeather = Presets[Rng.Range(0, Presets.Count)];
        SetSkyAndLight();
        TintMaterials();

        lensFlare ??= SceneObjectHolder.Instance.lensFlare;
        // A city ride shows no flare, whatever the preset says.
        GameStateManager.isLensFlareActive = GameStateManager.location != Location.City && activeWeather.hasLensFlare;
        lensFlare.Transform.Position = activeWeather.lensFlarePosition;
        lensFlare.SetActive(GameStateManager.isLensFlareActive);

        // The draw comes last, so it is made only when the setting and the preset both allow
        // precipitation.
        bool falls = Globals.showWeatherEffects && activeWeather.hasWeatherEffects && Rng.Range(0, PrecipitationOdds) == 0;
        // The location decides between the two, so at most one flag is true: snow in Winter, rain
        // elsewhere. Both are written every time, which clears the result of an earlier ride.
        GameStateManager.isSnowing = falls && GameStateManager.location == Location.Winter;
        GameStateManager.isRaining = falls && GameStateManager.location != Location.Winter;
    }

    private void SetSkyAndLight()
    {
        var holder = SceneObjectHolder.Instance;
        holder.skyCamera.BackgroundColor = activeWeather.bottomColor;
        // The preset's name completes the path, so renaming a preset means renaming its material
        // too.
        holder.skyObject.Require<Renderer>().Material = Resources.Load<Material>(SkyMaterialPath + activeWeather.weatherName);
        Atmosphere.Current.FogColor = activeWeather.fogColor;
        Atmosphere.Current.AmbientColor = activeWeather.ambientColor;

        var sun = holder.directionalLight.Transform;
        // The difference is -1, 0 or 1, so Left turns the sun by -10 degrees and Right by 10. The
        // turn is applied on top of the rotation that the light already has.
        sun.Rotation = Euler.Rotation(0, SunTurn * (activeWeather.sunOrientation - SunOrientation.Middle), 0) * sun.Rotation;
    }

    private void TintMaterials()
    {
        var (time, diffuse) = (GameStateManager.timeOfDay, activeWeather.diffuseColor);
        // Night darkens only the colour and leaves the fourth component at 1: a grey of 0.5
        // becomes 0.3.
        var tint = new Vector4(diffuse.Rgb * (time == TimeOfDay.Night ? NightTint : 1), 1);
        // Cars take a grey from the time of day alone, whatever the preset's tint.
        var paint = Color.Grey(time switch { TimeOfDay.Noon => 0.85f, TimeOfDay.Evening => 0.55f, _ => 0.35f });
        foreach (var material in affectedMaterialsTinted) material.SetVector("_echoRGBA", tint);
        foreach (var material in affectedMaterialsCars) material.Color = paint;
        // Of the lists by place, only the current location's is tinted; the others keep their
        // colour.
        foreach (var material in affectedMaterialsCommon.Concat(MaterialsOfPlace)) material.Color = diffuse;
    }
}
