namespace Pallowen.Content.Places.Road;

/// <summary>A place's whole road, laid out for one ride: a closed loop of stretches, each cut into pieces.</summary>
internal sealed class Route
{
    public const float PieceLength = 90;

    private const float Easing = 70;

    private static readonly WeakReference<Route?> Latest = new(null);

    private Route(Landscape landscape, RideSetting setting)
    {
        (Landscape, Setting) = (landscape, setting);
        foreach (var stretch in landscape.Stretches)
        {
            var layout = new Layout(stretch, setting, seed: Pieces.Count + 1);
            if (landscape.HasRailway) Railway.Lay(layout);
            if (stretch.HasTunnel) Tunnel.Lay(layout, landscape.TunnelLook);
            stretch.Lay(layout);
            landscape.LayEverywhere(layout);
            landscape.Pavement.Lay(layout);

            int first = Pieces.Count;
            var plantings = layout.Plantings.ToLookup(planting => IndexAt(stretch, planting.NearEnd));
            for (int i = 0; i < stretch.Pieces; i++) Pieces.Add(new Piece(this, layout, first + i, i, [.. plantings[i]]));
        }
    }

    public Landscape Landscape { get; }
    public RideSetting Setting { get; }
    public List<Piece> Pieces { get; } = [];

    private float Length => Pieces.Count * PieceLength;

    /// <summary>A restart takes up the last route again, with all that was modelled for it, if that is still about.</summary>
    public static Route For(Landscape landscape, RideSetting setting)
    {
        if (Latest.TryGetTarget(out var route) && route.Setting == setting) return route;

        Latest.SetTarget(route = new Route(landscape, setting));
        return route;
    }

    /// <summary>Which of a stretch's pieces holds a z.</summary>
    public static int IndexAt(Stretch stretch, float z) => Math.Clamp((int)(z / PieceLength), 0, stretch.Pieces - 1);

    /// <summary>The piece so many further on, round the loop.</summary>
    public Piece Beside(Piece piece, int steps) => Pieces[(piece.Index + steps + Pieces.Count) % Pieces.Count];

    /// <summary>The height of the land at a z along the route, which may lie a little beyond either end.</summary>
    public float HeightAt(float x, float routeZ)
    {
        var (stretch, z, looped, own, wrap) = Locate(routeZ);
        float height = Landscape.HeightAt(x, looped), aside = MathF.Abs(x);
        if (wrap > 0) height = float.Lerp(height, Landscape.HeightAt(x, looped - Length), wrap);
        if (stretch.Reshape is { } reshape) height = float.Lerp(height, reshape(x, z, height), own);
        if (Landscape.HasRailway) height = Railway.Level(x, height);

        const float steepestCutting = 2.2f;
        height = MathF.Min(height, MathF.Max(aside - Terrain.Verge, 0) * steepestCutting - 0.03f);
        return stretch.HasTunnel ? Tunnel.Bury(x, z, height, Landscape) : height;
    }

    public Color ColorAt(float x, float y, float routeZ, float steepness)
    {
        var (stretch, z, looped, own, wrap) = Locate(routeZ);
        var color = Landscape.GroundColorAt(new(x, y, looped), steepness);
        if (wrap > 0) color = Color.Lerp(color, Landscape.GroundColorAt(new(x, y, looped - Length), steepness), wrap);
        return stretch.Recolor is { } recolor ? Color.Lerp(color, recolor(new(x, y, z), color), own) : color;
    }

    // Own: how far the stretch has its way here. Wrap: how far the loop's end has turned into its beginning.
    private (Stretch Stretch, float Z, float Looped, float Own, float Wrap) Locate(float routeZ)
    {
        float looped = (routeZ + Length) % Length;
        var piece = Pieces[(int)(looped / PieceLength)];
        float z = looped - (piece.Index - piece.IndexInStretch) * PieceLength;
        float own = Scalar.SmoothStep(0, Easing, MathF.Min(z, piece.Stretch.Length - z));
        return (piece.Stretch, z, looped, own, Scalar.SmoothStep(Length - PieceLength, Length, looped));
    }
}
