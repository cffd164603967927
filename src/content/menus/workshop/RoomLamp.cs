namespace Pallowen.Content.Menus.Workshop;

/// <summary>A source of the workshop's baked light.</summary>
/// <param name="Focus">0 shines all round; the higher, the narrower the beam about <paramref name="Aim"/>.</param>
/// <param name="HalfLength">From its middle to one end; the longer, the softer its shadows.</param>
/// <param name="Halo">The size of the glare around it, if it is seen.</param>
internal readonly record struct RoomLamp(
    Vector3 Position, Vector3 Aim, Color Color, float Power, float Focus, Vector3 HalfLength = default, float Halo = 0)
{
    public static readonly Color Warm = Color.Hex(0xFFE2B8), Cold = Color.Hex(0xDCECFF);

    public RoomLamp Transformed(Matrix4x4 space) => this with
    {
        Position = Vector3.Transform(Position, space),
        Aim = Vector3.Normalize(Vector3.TransformNormal(Aim, space)),
        HalfLength = Vector3.TransformNormal(HalfLength, space),
    };
}
