using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Content.Places;

public static class Place // PENDING: the whole file
{
    public const float FarClip = 200;

    public static void Build(SceneObject root, Location location, bool night)
    {
        static SceneObject Emitter(SceneObject obj) => obj.Add(new ParticleEmitter { Materials = [new("None")] }).Object;
        var effect = new Template(() => Emitter(Emitter(new SceneObject("Effect")).AddChild("Child")).Parent!);
        var sky = root.AddChild("Sky");
        sky.Layer = 1;
        root.Add(new Atmosphere());
        root.Add(new SceneObjectHolder
        {
            skyCamera = sky.Add(new Camera { Layer = 1, Order = -1 }),
            skyObject = Emitter(sky.AddChild("Dome")),
            directionalLight = root.AddSun("Directional light", 50, 30, Color.White, 1),
            lensFlare = root.AddChild("Flare"),
            menuSparkle = Emitter(root.AddChild("Sparkle")),
        });
        Resources.Register("_Skybox/SkyboxMat_", () => new Material("Sky"));
        List<Weather> weathers = [new() { bottomColor = Color.White, ambientColor = Color.Grey(0.6f) }];
        root.Add(new WeatherManager { weatherList = weathers, eveningWeatherList = weathers, nightWeatherList = weathers });
        SceneObject Piece() => root.AddChild("Piece");
        root.Add(new TerrainManager
        {
            roadGroups = [new() { startingRoadPart = Piece(), endingRoadPart = Piece(), innerRoadParts = [Piece(), Piece(), Piece(), Piece(), Piece()] }],
        });
        root.Add(new EffectManager
        {
            rainPrefab = effect, cameraRainLensPrefab = effect, snowPrefab = effect, lightCastPrefab = effect,
            scrapeEffect = Emitter(root.AddChild("Sparks")), speedEffect = Emitter(root.AddChild("Speed")),
        });
    }
}
