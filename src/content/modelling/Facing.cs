namespace Pallowen.Content.Modelling;

/// <summary>
/// A side from which a flat outline is laid on a <see cref="Skin"/>: the outline's two axes, and the way to the viewer.
/// </summary>
public readonly record struct Facing(Vector3 Right, Vector3 Up, Vector3 Out)
{
    public static Facing Rear => new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);
    public static Facing Front => new(-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>The right-hand side; outlines are (z, y).</summary>
    public static Facing Side => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>Outlines are (x, z).</summary>
    public static Facing Top => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>The planes through the edges of a convex outline, each facing inwards.</summary>
    internal Plane[] Walls(Vector2[] outline)
    {
        var walls = new Plane[outline.Length];
        float side = Outline.IsAnticlockwise(outline) ? 1 : -1;
        for (int i = 0; i < outline.Length; i++)
        {
            var along = outline[(i + 1) % outline.Length] - outline[i];
            var inward = new Vector2(-along.Y, along.X) * side;
            walls[i] = new(Right * inward.X + Up * inward.Y, -Vector2.Dot(inward, outline[i]));
        }

        return walls;
    }
}
