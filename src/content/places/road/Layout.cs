using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Road;

/// <summary>Where things stand along one stretch. It only takes notes: nothing is modelled until the road is drawn.</summary>
public sealed class Layout
{
    /// <summary>The length of every prop that is laid end to end by <see cref="Run"/>.</summary>
    public const float RunLength = 15;

    private const float RoadReach = 12;

    private readonly List<(Rect Area, bool StopsRuns)> clearings = [];
    private readonly List<(float From, float To)> unmarked = [];
    private readonly float density;
    private readonly int seed;

    internal Layout(Stretch stretch, RideSetting setting, int seed)
    {
        (Stretch, Setting, Random, this.seed) = (stretch, setting, new Random(seed), seed);
        density = setting.Quality switch { GraphicsQuality.Low => 0.55f, GraphicsQuality.Medium => 0.85f, _ => 1 };
        if (stretch.HasTunnel) clearings.Add((new(new(-RoadReach, Tunnel.Entry - 1), new(RoadReach, Tunnel.Exit + 1)), true));
    }

    public Stretch Stretch { get; }
    public RideSetting Setting { get; }
    public Random Random { get; }
    public float Length => Stretch.Length;

    internal List<Planting> Plantings { get; } = [];
    internal List<(Vector3 Position, bool IsOnGround, Action<SceneObject> Furnish)> Attachments { get; } = [];

    /// <summary>Stands one prop on the ground, or at the height <paramref name="y"/>.</summary>
    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? tint = null, float? y = null) =>
        Plantings.Add(new(prop, x, y, z, prop.IsCard ? CardYaw(x) : yaw, new(scale), tint, IsWild: false));

    /// <summary>Repeats a prop at the road's level. It is modelled for the right side, and mirrored on the left.</summary>
    public void Row(Prop prop, float x, float every, float from = 0, float? to = null) =>
        Repeat(prop, x, MathF.Sign(x) < 0 ? Side.Left : Side.Right, every, from, to);

    /// <summary>
    /// Lays a prop end to end. It is modelled in its place right of the road, about z = 0, <see cref="RunLength"/> long.
    /// </summary>
    public void Run(Prop prop, Side sides = Side.Both, float from = 0, float? to = null)
    {
        if (sides != Side.Right) Repeat(prop, 0, Side.Left, RunLength, from + RunLength / 2, to);
        if (sides != Side.Left) Repeat(prop, 0, Side.Right, RunLength, from + RunLength / 2, to);
    }

    /// <summary>Strews props between two distances from the road's middle, each of its own size, turn and tint.</summary>
    /// <param name="perPiece">How many on each side of each piece, at the highest quality.</param>
    /// <param name="clumping">0 spreads them evenly, 1 gathers them all into groves.</param>
    public void Scatter(
        Prop[] props, float perPiece, float near, float far, Side sides = Side.Both, float from = 0, float? to =
            null, float clumping = 0.6f)
    {
        const float groveSize = 38, variety = 0.24f;
        float end = to ?? Length;
        int count = (int)(perPiece * density * (end - from) / Route.PieceLength) * (sides == Side.Both ? 2 : 1);
        for (int tries = count * 8; count > 0 && tries > 0; tries--)
        {
            float side = sides == Side.Both ? Random.Next(2) * 2 - 1 : (int)sides;
            float x = side * float.Lerp(near, far, MathF.Pow(Random.NextSingle(), 1.4f)), z = Random.Range(from, end);
            float grove = Noise.Smooth(x / groveSize, z / groveSize, seed);
            if (Random.NextSingle() < clumping * Scalar.SmoothStep(0.62f, 0.45f, grove)) continue;

            count--;
            var prop = Random.Pick(props);
            float size = Random.Range(1 - variety, 1 + variety), shade = Random.Range(0.84f, 1);
            var tint =
                new Color(shade * Random.Range(1 - prop.HueVariety, 1), shade, shade * Random.Range(1 - prop.HueVariety, 1));
            var scale = new Vector3(size * Random.Range(0.9f, 1.15f), size, size);
            x = side * MathF.Max(MathF.Abs(x), Roadside.EdgeX + prop.Spread * scale.X);
            if (IsCleared(x, z, isRun: false)) continue;

            Plantings.Add(new(prop, x, null, z, prop.IsCard ? CardYaw(x) : Random.Range(0, 360), scale, tint, IsWild: true));
        }
    }

    /// <summary>Lines of houses at about the given x, with gaps, each facing or flanking the road.</summary>
    public void Village(Prop[] houses, float from, float to, params float[] lines)
    {
        for (float z = from; z < to; z += Random.Range(21, 31))
        {
            foreach (float x in lines.Where(_ => Random.Next(4) > 0).Select(line => line * Random.Range(1, 1.3f)).ToArray())
            {
                if (IsCleared(x, z, isRun: false)) continue;

                KeepClear(x, z, 15, 17);
                Put(Random.Pick(houses), x, z, yaw: Random.Next(2) * MathF.CopySign(90, x));
            }
        }
    }

    /// <summary>Keeps whatever is scattered later out of an area; rows and runs too if asked, as at a junction.</summary>
    public void KeepClear(float x, float z, float width, float length, bool stopsRuns = false) =>
        clearings.Add((new(new(x - width / 2, z - length / 2), new(x + width / 2, z + length / 2)), stopsRuns));

    /// <summary>Leaves the lane markings out, in whole run lengths, as across a crossroads.</summary>
    public void LeaveUnmarked(float from, float to) => unmarked.Add((from, to));

    /// <summary>Gives the piece a child object of its own, for what moves or is touched: a rotor, a trigger.</summary>
    public void Attach(float x, float z, Action<SceneObject> furnish, float? y = null) =>
        Attachments.Add((new(x, y ?? 0, z), y is null, furnish));

    internal bool IsMarked(float z) => !unmarked.Exists(gap => z > gap.From && z < gap.To);

    // A card is turned to where the rider is while it is large in the picture.
    private static float CardYaw(float x) => MathF.CopySign(float.Lerp(26, 40, Scalar.InverseLerp(10, 90, MathF.Abs(x))), x);

    private void Repeat(Prop prop, float x, Side side, float every, float from, float? to)
    {
        for (float z = from; z < (to ?? Length); z += every)
        {
            if (IsCleared(x == 0 ? (int)side * Pavement.HalfWidth : x, z, isRun: true)) continue;

            Plantings.Add(
                new(prop, x, 0, z, prop.IsCard ? CardYaw(x) : 0, new(prop.IsCard ? 1 : (int)side, 1, 1), null, IsWild: false));
        }
    }

    internal bool IsCleared(float x, float z, bool isRun)
    {
        foreach (var (area, stopsRuns) in clearings)
        {
            if ((stopsRuns || !isRun) && area.Contains(new(x, z))) return true;
        }

        return false;
    }
}
