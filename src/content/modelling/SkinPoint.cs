namespace Pallowen.Content.Modelling;

/// <summary>A corner of one of a <see cref="Skin"/>'s facets.</summary>
public readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Uv, b.Uv, t));
}
