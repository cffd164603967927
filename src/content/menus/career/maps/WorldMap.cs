using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>
/// The geography of one career world: a road that winds from left to right, with a stop for each mission in the kind of land
/// where that is ridden. Places are measured from the map's centre, y up.
/// </summary>
public sealed class WorldMap
{
    public const float StopPitch = 164;

    // Enough land around every stop to centre it in a very wide or a tall window.
    private const float Margin = 1000, Height = 1280;
    private const float UnitsPerGroundPixel = 10;
    private const int StopsOfInfluence = 6;

    private static readonly (Color Low, Color High)[] GroundColors =
    [
        (Color.Hex(0x4E9646), Color.Hex(0x9CC95C)), (Color.Hex(0xD9985A), Color.Hex(0xF3D292)),
        (Color.Hex(0xC0D3EC), Color.Hex(0xFAFCFF)),
    ];

    private readonly Texture ground;
    private readonly Asset<Scrap[]> scenery;

    private WorldMap(List<List<Mission>> worlds, int world, int seaSide)
    {
        (Seed, SeaSide) = (11 + 31 * world, seaSide);
        FirstNumber = 1 + worlds.Take(world).Sum(missions => missions.Count);
        Places = [.. worlds[world].Select(mission => mission.location)];
        Stops = [.. Places.Select((_, i) => OnRoad((i - (Places.Length - 1) / 2f) * StopPitch))];
        Size = new(2 * (Stops[^1].X + Margin), Height);
        ground = Texture.Computed(
            (int)(Size.X / UnitsPerGroundPixel), (int)(Size.Y / UnitsPerGroundPixel),
            (u, v) => GroundColorAt(new Vector2(u - 0.5f, 0.5f - v) * Size));
        scenery = new(() => new MapComposer(this).Compose());
    }

    public static WorldMap[] All { get; } = Survey(MissionManager.BuildWorlds());

    public int Seed { get; }

    /// <summary>1 with the sea along the top, -1 along the bottom, 0 without one.</summary>
    public int SeaSide { get; }

    public int FirstNumber { get; }
    public Location[] Places { get; }
    public Vector2[] Stops { get; }
    public Vector2 Size { get; }

    public void Draw(SceneObject parent)
    {
        Kit.Picture(parent, ground, Size.X, Size.Y);
        Kit.Layer(parent, "Scenery").Add(new Collage(scenery));
    }

    // Its turns stay low enough that the pins on either side of a chosen one, which the page centres, clear its tabs and bar.
    public Vector2 OnRoad(float x)
    {
        float phase = x / 112 + 3.4f * Noise.Smooth(x / 900, 0, Seed);
        return new(x, (44 + 39 * Noise.Smooth(x / 700, 5, Seed)) * MathF.Sin(phase) + 27 * MathF.Sin(x / 347 + Seed));
    }

    public Vector2 OnCoast(float x) =>
        new(x, 0.5f * OnRoad(x).Y + SeaSide * (120 + 230 * Noise.Layered(x / 420, 9, layers: 4, Seed)));

    /// <summary>How far a place lies from the sea; negative on the water.</summary>
    public float Inland(Vector2 place) => SeaSide == 0 ? Height : SeaSide * (OnCoast(place.X).Y - place.Y);

    public float NoiseAt(Vector2 place, float scale, int kind, int layers = 2) =>
        Noise.Layered(place.X / scale, place.Y / scale * 1.6f, layers, Seed + 100 * kind);

    public Climate ClimateAt(Vector2 place)
    {
        var shares = ClimateShares(place);
        return shares.Z > 0.5f ? Climate.Snow : shares.Y > shares.X ? Climate.Desert : Climate.Green;
    }

    /// <summary>The blend of three colours, one for each climate, that suits a place.</summary>
    public Color Blend(Vector2 place, Color green, Color desert, Color snow)
    {
        var shares = ClimateShares(place);
        var rgb = green.Rgb * shares.X + desert.Rgb * shares.Y + snow.Rgb * shares.Z;
        return new(rgb.X, rgb.Y, rgb.Z);
    }

    private static WorldMap[] Survey(List<List<Mission>> worlds) => [new(worlds, 0, -1), new(worlds, 1, 1), new(worlds, 2, 0)];

    // By the road a stop has its own mission's land. Further out its neighbours have a say too, so that regions form.
    private Vector3 ClimateShares(Vector2 place)
    {
        float away = MathF.Abs(place.Y - OnRoad(place.X).Y);
        float x = place.X + (NoiseAt(place, 230, kind: 1, layers: 4) - 0.5f) * (150 + away);
        float at = Math.Clamp((x - Stops[0].X) / StopPitch, 0, Stops.Length - 1), reach = 0.55f + away / 330;
        var votes = Vector3.Zero;
        for (int i = Math.Max(0, (int)at - StopsOfInfluence); i < Math.Min(Stops.Length, (int)at + StopsOfInfluence); i++)
        {
            votes += MathF.Exp(-(i - at) * (i - at) / (reach * reach)) * Places[i] switch
            {
                Location.Desert => new Vector3(0, 2, 0),
                Location.Winter => new(0, 0, 1.5f),
                Location.City => new(0.6f, 0, 0),
                _ => new(1, 0, 0),
            };
        }

        for (int i = 0; i < 3; i++) votes *= votes;
        return votes / (votes.X + votes.Y + votes.Z);
    }

    internal Color GroundColorAt(Vector2 place)
    {
        float height = NoiseAt(place, 260, kind: 2, layers: 3);
        float slope = NoiseAt(place + new Vector2(14, -10), 260, kind: 2, layers: 3) - height;
        float light = 0.5f + 0.9f * (height - 0.5f) + 3.2f * slope;
        Color Of(Climate climate) => Color.Lerp(GroundColors[(int)climate].Low, GroundColors[(int)climate].High, light);
        return Blend(place, Of(Climate.Green), Of(Climate.Desert), Of(Climate.Snow));
    }
}
