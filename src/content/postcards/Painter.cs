/*
 * Holds the camera, the light and the painting order that the rest of the class relies on. At
 * projects metres on the road to pixels, Seen turns noon colours into those of the hour and
 * distance, and Shade fills areas computed point by point. Nothing is depth-tested: what is
 * painted later covers what came before, so things that stand are queued with Stand and painted
 * from far to near by PaintStanding. Paint runs that queue twice, once for the roadside and once
 * for the traffic and gate.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using SkiaSharp;

namespace Pallowen.Content.Postcards;

/// <summary>Paints one postcard from back to front, in a true perspective.</summary>
internal sealed partial class Painter(SKCanvas canvas, Motif motif)
{
    public const int Width = 640, Height = 560;

    private const float Horizon = 296;
    /// <summary>
    /// Pixels per metre at a distance of 1 m, so a metre spans 20 pixels at 22 m.
    /// </summary>
    private const float Focal = 440;
    /// <summary>
    /// From 1.2 m on, even an eye at 0.8 m sees the road only below the picture's bottom edge, so
    /// stripes that start here leave no gap.
    /// </summary>
    private const float Nearest = 1.2f, Farthest = 400;
    private const float HazeDistance = 260;
    private const float Lane = 3, RoadEdge = 2 * Lane;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Mood mood = Mood.Of(motif.Place, motif.Hour);
    /// <summary>
    /// Seeded by place alone, so a motif comes out the same each time. All steps share it, and an
    /// added or dropped draw changes everything random that follows.
    /// </summary>
    private readonly Random random = new((int)motif.Place + 11);
    private readonly List<(float Z, Action Paint)> standing = [];

    private bool IsNight => motif.Hour == TimeOfDay.Night;

    public void Paint()
    {
        PaintSky();
        PaintDistance();
        PaintGround();
        PaintMarkings();
        LineTheRoad();
        PaintStanding();
        // The roadside must already be painted, so that the rails cover it, and the traffic not
        // yet queued, so that vehicles cover the rails.
        if (motif.Place != Location.City) PaintRails();

        foreach (var vehicle in motif.Traffic) Stand(vehicle.Z, () => PaintVehicle(vehicle));
        if (motif.Gate != Gate.None) Stand(GateZ, PaintGate);
        PaintStanding();
        if (motif.Hour == TimeOfDay.Evening) canvas.Glow(Sun, 420, 200, 0x90FF9040);
        PaintRush();
        // A lean of 0 still paints a rider, upright; only null leaves him out. He comes after the
        // streaks so that they do not cross him.
        if (motif.Lean is { } lean) PaintRider(lean);
        if (motif.Place == Location.Winter) PaintSnowfall();
    }

    /// <summary>
    /// Runs from 0 at the viewer towards 1: about 0.29 at 90 m and 0.63 at 260 m.
    /// </summary>
    private static float HazeAt(float z) => 1 - MathF.Exp(-z / HazeDistance);

    /// <summary>
    /// Needs z above 0. With a straight road and the eye at 0 and 2.2 m, the road's edge, x = 6,
    /// appears at (440, 340) when 22 m away. A bend of 0.001 moves it 10 m to the right at 100 m.
    /// </summary>
    private Vector2 At(float x, float y, float z) =>
        new(Width / 2f + Focal * (x - motif.EyeX + motif.Bend * z * z) / z, Horizon + Focal * (motif.EyeHeight - y) / z);

    /// <summary>A noon colour as it looks at this hour from so far away.</summary>
    private Color Seen(Color color, float z) => Color.Lerp(color * mood.Light, mood.Haze, HazeAt(z)).WithAlpha(color.A);

    private Color Seen(uint rgb, float z) => Seen(Color.Hex(rgb), z);

    /// <summary>The band between two lines that follow the road, each given as (x, y).</summary>
    private string Band(Vector2 one, Vector2 other, float from = Nearest, float to = Farthest) =>
        Paths.Through(Perspective.Band(At, one, other, from, to, StepsBetween(from, to)));

    private string Stripe(float x, float width, float from = Nearest, float to = Farthest) =>
        Paths.Through(Perspective.Stripe(At, x, width, from, to, StepsBetween(from, to)));

    // A short piece of road bends too little to want more than one step.
    private static int StepsBetween(float from, float to) => to < from * 3 ? 1 : 32;

    /// <summary>Paints with the origin on the ground, y up, and so many units to the metre.</summary>
    private void OnGround(float x, float z, float units, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(At(x, 0, z));
        // The negative y scale turns y upwards. Text or pictures painted inside must flip it back.
        canvas.Scale(Focal / z / units, -Focal / z / units);
        paint();
    }

    /// <summary>Fills rows of the picture point by point, at a share of its resolution.</summary>
    private void Shade(float top, float bottom, float detail, Func<float, float, Color> colorAt)
    {
        // At a detail of 0.5 the sky takes 320 by 149 points instead of 640 by 298 and is smoothed
        // when stretched. Coordinates passed to colorAt stay in full picture pixels.
        var (columns, rows) = ((int)(Width * detail), (int)((bottom - top) * detail));
        var points = Texture.Computed(columns, rows, (u, v) => colorAt(u * Width, float.Lerp(top, bottom, v)));
        using var image = points.Content.ToImage();
        canvas.DrawImage(image, new SKRect(0, top, Width, bottom), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// The z is only a sort key and may differ from where the thing stands. The action runs later,
    /// so it must not capture variables that change meanwhile.
    /// </summary>
    private void Stand(float z, Action paint) => standing.Add((z, paint));

    private void PaintStanding()
    {
        // Equal keys keep the order in which they were queued. An action must not call Stand
        // itself, since its entry would be cleared unpainted.
        foreach (var (_, paint) in standing.OrderByDescending(thing => thing.Z)) paint();
        standing.Clear();
    }

    private void PaintRush()
    {
        for (int i = 0; i < 90 * motif.Rush; i++)
        {
            var way = Paths.Around(0, 0, 1, random.NextSingle() * 360);
            // Streaks start at least 130 pixels from the vanishing point, which keeps the view
            // ahead clear.
            float from = 130 + 200 * random.NextSingle(), to = from + 40 + 120 * random.NextSingle();
            // Reach goes outwards along the ray and aside across it, so the four points make a
            // sliver, sharp at both ends and 2.2 pixels wide at most.
            Vector2 Out(float reach, float aside) =>
                new(Width / 2f + way.X * reach - way.Y * aside, Horizon + way.Y * reach + way.X * aside);
            canvas.FillPath(Paths.Through([Out(from, 0), Out(to, 1.1f), Out(to + 40, 0), Out(to, -1.1f)]), Ink.Light(0.16f));
        }
    }

    private void PaintSnowfall()
    {
        for (int i = 0; i < 220; i++)
        {
            // The fourth power keeps most flakes near 0.7 pixels, with a rare one close to 2.9.
            float size = 0.7f + 2.2f * MathF.Pow(random.NextSingle(), 4);
            canvas.FillPath(Paths.Circle(random.Next(Width), random.Next(Height), size), Ink.Light(IsNight ? 0.5f : 0.8f));
        }
    }
}
