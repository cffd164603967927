using Pallowen.Content.Modelling;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>
/// What stands along one wall, and its lamps. Things are placed by x to the right, by the height of their foot, and by how
/// far their back is off the wall; their own space has z = 0 at that back and faces -z.
/// </summary>
internal sealed class Furnishing
{
    // Light is baked into vertices, so a large face needs one this often.
    private const float Grain = 0.4f;

    private Matrix4x4 space = Matrix4x4.Identity;

    public List<(Shape Shape, Surface Surface)> Parts { get; } = [];
    public List<RoomLamp> Lamps { get; } = [];

    public void At(float x, float y, float off, Action add, float yaw = 0)
    {
        var outer = space;
        space = Matrix4x4.CreateRotationY(yaw * Scalar.DegreesToRadians) with { Translation = new(x, y, -off) } * outer;
        add();
        space = outer;
    }

    public void Add(RoomLamp lamp) => Lamps.Add(lamp.Transformed(space));

    /// <summary>Adds a shape, less what faces the wall or lies on the floor, which the camera never sees.</summary>
    public void Add(Surface surface, Shape shape)
    {
        shape = shape.Transformed(space);
        bool IsSeen(int first) => Vector3.Normalize(shape.AreaNormal(first)) is { Z: < 0.9f } normal
            && (normal.Y > -0.9f || shape.Points[shape.Triangles[first]].Y > 0.3f);

        int[] seen = [.. shape.Triangles.Chunk(3).Where((_, i) => IsSeen(3 * i)).SelectMany(corners => corners)];
        Parts.Add((shape with { Triangles = seen }, surface));
    }

    public void Box(Surface surface, float x, float y, float off, float width, float height, float depth)
    {
        static Shape Ends(float across, float down, float apart, float pitch, float yaw)
        {
            var face = Shapes.Patch(Cuts(across), Cuts(down), (u, v) => new((u - 0.5f) * across, (0.5f - v) * down, -apart / 2));
            return Shape.Join(face, face.Turned(0, 180, 0)).Turned(pitch, yaw, 0);
        }

        var box =
            Shape.Join(Ends(width, height, depth, 0, 0), Ends(depth, height, width, 0, 90), Ends(width, depth, height, 90, 0));
        Add(surface, box.At(x, y + height / 2, -off - depth / 2));
    }

    public void SoftBox(Surface surface, float x, float y, float off, float width, float height, float depth,
        float radius = 0.02f) =>
        Add(surface, Shapes.RoundedBox(width, height, depth, radius).At(x, y + height / 2, -off - depth / 2));

    /// <summary>A door or a drawer's front, whose bevel catches the light.</summary>
    public void Front(Surface surface, float x, float y, float off, float width, float height)
    {
        const float bevel = 0.014f;
        static float[] Lines(float length) =>
            [0, .. Shapes.Steps(Cuts(length)).Select(t => bevel + t * (length - 2 * bevel)), length];
        float Rise(float u, float v) => u == 0 || u == width || v == 0 || v == height ? 0 : -bevel;

        var sheet =
            Shapes.Sheet([.. Lines(height).Select(v => Lines(width).Select(u => new Vector3(u, -v, Rise(u, v))).ToArray())]);
        Add(surface, sheet.Creased(30).At(x - width / 2, y + height, -off));
    }

    /// <summary>A flat patch that faces the room, such as a label.</summary>
    public void Card(Surface surface, float x, float y, float off, float width, float height) =>
        Add(surface, Shapes.Card(width, height).At(x, y + height / 2, -off));

    /// <summary>Something round that stands upright, by the (radius, y) points of its outline.</summary>
    public void Round(Surface surface, int sides, params Vector2[] profile) => Add(surface, Shapes.Lathe(profile, sides));

    public void Pipe(Surface surface, float radius, params Vector3[] through) => Add(surface, Shapes.Tube(through, radius, 6, 3));

    private static int Cuts(float length) => (int)MathF.Ceiling(length / Grain);
}
