/*
 * One texture, painted in code, serves the surface and its patches, and the constructor builds
 * from it and from plain colours a small set of flat props. Lay goes along a stretch twice: first
 * for the tiles, with a patch here and there, then for the markings, run by run. The painted wheel
 * tracks, the lines, the studs and the places of the patches all follow LaneWidth, so they move
 * together if it changes.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using SkiaSharp;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// The road itself: asphalt with its grain, wheel tracks, cracks and patches, and the markings for either direction.
/// </summary>
public sealed class Pavement
{
    public const float HalfWidth = 6.9f;
    public const float LaneWidth = 2.96184f;

    private const float TileLength = 2 * Layout.RunLength;
    /// <summary>
    /// The surface lies at 0, patches at half this height and lines at the whole of it, so that a
    /// line still shows where it crosses a patch.
    /// </summary>
    private const float Lift = 0.004f;

    private readonly bool showsPatches;
    private readonly Prop tile, tunnelTile, patch, edgeLines, laneLines, middleDashes, middleLines, studs;

    /// <param name="asphalt">The colour of the bare road.</param>
    /// <param name="dust">What gathers on the shoulders and between the wheel tracks: grit, sand, slush.</param>
    /// <param name="dustiness">0 for a clean road, 1 where only the wheel tracks are bare.</param>
    public Pavement(Color asphalt, Color dust, float dustiness)
    {
        var texture = new Texture(1024, 1024, () => Paint(asphalt, dust, dustiness)) { Repeats = true, HidesBanding = true };
        Material = Skins.Underfoot("Road", texture, Skins.RoadOrder);
        Patches = Skins.Underfoot("Road patches", texture, Skins.RoadOrder, isDecal: true);

        showsPatches = dustiness < 0.5f;
        var white = Color.Hex(0xF2F0E8);
        tile = Flat(model => AddTile(model, openness: 1), Material);
        tunnelTile = Flat(model => AddTile(model, openness: 0.3f), Material);
        // It is mapped before it is placed, about its own middle, so it shows the grain from the
        // middle of the road in whichever lane it is put.
        patch = Flat(model => model.Add(Mapped(Shapes.Floor(2.3f, 9).At(0, Lift / 2, 0)), Surface.Matt(0xFFFFFF)), Patches);
        edgeLines = Lines(white, 0.16f, Layout.RunLength, -2 * LaneWidth, 2 * LaneWidth);
        laneLines = Lines(white, 0.14f, 4.2f, -LaneWidth, LaneWidth);
        middleDashes = Lines(white, 0.14f, 4.2f, 0);
        middleLines = Lines(Color.Hex(0xF2C230), 0.12f, Layout.RunLength, -0.13f, 0.13f);
        studs = Roadside.Studs(-LaneWidth, 0, LaneWidth);
    }

    public Material Material { get; }
    public Material Patches { get; }

    /// <summary>Lays the surface and its markings all along a stretch.</summary>
    internal void Lay(Layout road)
    {
        for (float z = TileLength / 2; z < road.Length; z += TileLength)
        {
            bool isInTunnel = road.Stretch.HasTunnel && z > Tunnel.Entry && z < Tunnel.Exit;
            road.Put(isInTunnel ? tunnelTile : tile, 0, z, y: 0);
            // One tile in four gets a patch. Nothing is drawn from the stretch's random numbers in
            // a tunnel or on a dusty road, so a change to this test also shifts whatever is drawn
            // after it.
            if (isInTunnel || !showsPatches || road.Random.Next(4) > 0) continue;

            var tint = Color.Grey(road.Random.Range(0.78f, 0.92f));
            // The draw of 0 to 3 becomes -1.5, -0.5, 0.5 or 1.5 lanes, which are the middles of
            // the four lanes. At its largest scale a patch is 2.53 wide and stays within its lane.
            road.Put(patch, (road.Random.Next(4) - 1.5f) * LaneWidth, z, scale: road.Random.Range(0.6f, 1.1f), tint: tint, y: 0);
        }

        bool isTwoWay = road.Setting.Direction == DifficultyMode.TwoWay;
        // Two-way traffic gets the unbroken yellow pair down the middle in place of the white
        // dashes, and studs are added only at night.
        Prop[] markings =
            [edgeLines, laneLines, isTwoWay ? middleLines : middleDashes, .. road.Setting.IsNight ? [studs] : (Prop[])[]];
        for (float z = Layout.RunLength / 2; z < road.Length; z += Layout.RunLength)
        {
            if (!road.IsMarked(z)) continue;

            foreach (var marking in markings) road.Put(marking, 0, z, y: 0);
        }
    }

    private static Prop Flat(Action<Model> build, Material material) => new(build, material) { CastsShadow = false };

    private static Prop Lines(Color color, float width, float length, params float[] places) => Flat(
        model =>
        {
            foreach (float x in places)
            {
                // Adding x to the second coordinate starts each line at another point along the
                // texture, so that neighbours do not wear alike.
                var line = Shapes.Floor(width, length).At(x, Lift, 0).Mapped(p => new(p.X, p.Z / Layout.RunLength + x));
                model.Add(line, new Surface(color));
            }
        },
        Skins.Markings);

    /// <summary>
    /// Across, -HalfWidth to HalfWidth becomes 0 to 1, which Paint undoes to find its x; along, one
    /// tile takes the texture's whole length, so tiles join without a seam.
    /// </summary>
    private static Shape Mapped(Shape shape) => shape.Mapped(p => new(p.X / (2 * HalfWidth) + 0.5f, p.Z / TileLength));

    private static void AddTile(Model model, float openness)
    {
        model.Add(Mapped(Shapes.Patch(1, 2, (u, v) => new((2 * u - 1) * HalfWidth, 0, (0.5f - v) * TileLength))),
            Surface.Matt(0xFFFFFF));
        model.Shade((_, _) => openness);
    }

    private static Pixels Paint(Color asphalt, Color dust, float dustiness)
    {
        const int size = 1024;
        var pixels = new Pixels(size, size);
        // Each pixel is worked out from its own column and row alone, so the rows can be painted
        // in parallel.
        Parallel.For(0, size, y =>
        {
            for (int column = 0; column < size; column++)
            {
                float u = (column + 0.5f) / size, v = (y + 0.5f) / size, x = MathF.Abs(2 * u - 1) * HalfWidth;
                float blotches = NoiseTile.At(u * 2, v), streaks = NoiseTile.At(u * 9, v), fine = NoiseTile.At(u * 13, v * 7);
                // Distance from the middle of the lane. Wheel tracks lie 0.76 to either side of
                // that: in the first lane, whose middle is at 1.48, at about 0.72 and 2.24 from
                // the middle of the road.
                float inLane = MathF.Abs(x % LaneWidth - LaneWidth / 2);
                // The remainder above would begin a third lane on the shoulder. This fades tracks
                // and oil out between 5.7 and about 6.02, just past the edge line.
                float onRoad = Scalar.SmoothStep(2 * LaneWidth + 0.1f, 5.7f, x);
                float track = Scalar.SmoothStep(0.5f, 0.05f, MathF.Abs(inLane - 0.76f) + (streaks - 0.5f) * 0.5f) * onRoad;
                float oil = Scalar.SmoothStep(0.3f, 0, inLane) * onRoad * Scalar.SmoothStep(0.4f, 0.7f, streaks);
                float grain = Noise.Hash(column, y) - 0.5f, chips = Noise.Hash(column, y, 1) > 0.985f ? 0.22f : 0;
                float light = 1 + (blotches - 0.5f) * 0.24f + (fine - 0.5f) * 0.16f - track * 0.13f - oil * 0.07f
                    + (grain * 0.2f + chips) * (1 - track / 2);
                // With dustiness 1 and middling noise, the road between the tracks comes to 0.6,
                // which is half dust, while a full track stays at 0 and bare. The shoulder adds up
                // to 0.75 even on a clean road.
                float gathered =
                    Scalar.SmoothStep(6, HalfWidth, x) * 0.75f + dustiness * (1 - track) * 0.6f + (fine + streaks - 1) * 0.55f;
                pixels[column, y] =
                    Color.Lerp(asphalt * light, dust * (1 + grain * 0.14f), Scalar.SmoothStep(0.25f, 0.95f, gathered));
            }
        });
        return pixels.Paint(canvas => PaintCracks(canvas, size));
    }

    private static void PaintCracks(SKCanvas canvas, int size)
    {
        // The fixed seed gives the same cracks each time the texture is painted.
        var random = new Random(4);
        using var tar = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (int crack = 0; crack < 16; crack++)
        {
            // Cracks start in the first 60 percent of the texture's length, since one that ran
            // over the end would not go on at the other. The longest take 43 steps of about 8
            // pixels, or some 344 of the 1024.
            var at = new SKPoint(random.Range(0.05f, 0.95f) * size, random.Range(0.05f, 0.6f) * size);
            var heading = crack % 4 == 0 ? new SKPoint(4, 1.2f) : new SKPoint(0, 8);
            (tar.Color, tar.StrokeWidth) = (new SKColor(16, 16, 18, (byte)random.Next(35, 80)), random.Range(1.2f, 2.8f));
            for (int step = random.Next(14, 44); step > 0; step--)
            {
                var next = at + heading + new SKPoint(random.Range(-3.5f, 3.5f), random.Range(-2, 2));
                canvas.DrawLine(at, next, tar);
                at = next;
            }
        }
    }
}
