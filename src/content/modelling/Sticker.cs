namespace Pallowen.Content.Modelling;

/// <summary>
/// Cuts flat outlines out of curved skins: stripes, two-tone panels, lamps and decals that lie exactly on the bodywork.
/// </summary>
public static class Sticker
{
    /// <summary>
    /// The piece of a skin that lies within an outline for one who looks along a rotation's +z, with a picture over its bounds.
    /// </summary>
    /// <param name="lift">How far it is raised off the skin.</param>
    /// <param name="facing">How squarely the skin must face the viewer, as a cosine.</param>
    public static Shape Cut(Shape skin, Quaternion view, Vector2[] outline, float lift, float facing = 0.02f)
    {
        var (normals, intoView) = (Normals.AtCorners(skin), Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view)));
        var towardsViewer = Vector3.Transform(-Vector3.UnitZ, view);
        var flat = Array.ConvertAll(skin.Points, p => Vector3.Transform(p, intoView).AsVector2());
        if (!Outline.IsAnticlockwise(outline)) outline = [.. Enumerable.Reverse(outline)];
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        int[] pieces = Outline.Triangulate(outline);

        List<Corner> kept = [], polygon = [], spare = [];
        for (int first = 0; first < skin.Triangles.Length; first += 3)
        {
            Corner At(int i) => new(skin.Points[skin.Triangles[i]], normals[i], flat[skin.Triangles[i]]);
            Corner a = At(first), b = At(first + 1), c = At(first + 2);
            if (Vector3.Dot(a.Normal + b.Normal + c.Normal, towardsViewer) <= 3 * facing) continue;
            if (Vector2.LessThanAny(Vector2.Max(a.Flat, Vector2.Max(b.Flat, c.Flat)), min)) continue;
            if (Vector2.GreaterThanAny(Vector2.Min(a.Flat, Vector2.Min(b.Flat, c.Flat)), max)) continue;

            bool isWhole = !Crosses(outline, a.Flat, b.Flat, c.Flat);
            for (int piece = 0; piece < pieces.Length; piece += 3)
            {
                polygon.Clear();
                polygon.AddRange(isWhole ? [a] : [a, b, c]);
                for (int edge = 0; edge < 3; edge++)
                {
                    KeepLeft(polygon, outline[pieces[piece + edge]], outline[pieces[piece + (edge + 1) % 3]], spare);
                    (polygon, spare) = (spare, polygon);
                }

                for (int i = 2; i < polygon.Count; i++) kept.AddRange([polygon[0], polygon[i - 1], polygon[i]]);
                if (!isWhole || polygon.Count == 0) continue;

                kept.AddRange([a, b, c]);
                break;
            }
        }

        return new([.. kept.Select(k => k.Point + k.Normal * lift)],
            [.. kept.Select(k => new Vector2(k.Flat.X - min.X, max.Y - k.Flat.Y) / (max - min))],
            [.. Enumerable.Range(0, kept.Count)])
        {
            CornerNormals = [.. kept.Select(k => Vector3.Normalize(k.Normal))],
        };
    }

    // Errs towards yes: a triangle that no edge of the outline can touch is kept or dropped in one piece.
    private static bool Crosses(Vector2[] outline, Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            if (Vector2.LessThanAny(Vector2.Max(from, to), min) || Vector2.GreaterThanAny(Vector2.Min(from, to), max)) continue;

            int Side(Vector2 point) => MathF.Sign(Vector2.Cross(to - from, point - from));
            if (Math.Abs(Side(a) + Side(b) + Side(c)) < 3) return true;
        }

        return false;
    }

    private static void KeepLeft(List<Corner> polygon, Vector2 from, Vector2 to, List<Corner> result)
    {
        result.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            Corner here = polygon[i], next = polygon[(i + 1) % polygon.Count];
            float depth = Vector2.Cross(to - from, here.Flat - from), nextDepth = Vector2.Cross(to - from, next.Flat - from);
            if (depth >= 0) result.Add(here);
            if (depth >= 0 != nextDepth >= 0) result.Add(here.Towards(next, depth / (depth - nextDepth)));
        }
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, Vector2 Flat)
    {
        public Corner Towards(Corner other, float share) => new(
            Vector3.Lerp(Point, other.Point, share), Vector3.Lerp(Normal, other.Normal, share),
                Vector2.Lerp(Flat, other.Flat, share));
    }
}
