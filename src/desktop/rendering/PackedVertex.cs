using System.Runtime.InteropServices;
using Pallowen.Engine.Graphics;

namespace Pallowen.Desktop.Rendering;

/// <summary>
/// A mesh's corner as the card keeps it: the normal in ten bits a coordinate, which lighting cannot tell from a float, and
/// eight bytes fewer than a <see cref="Vertex"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(Vertex vertex)
{
    private const int Largest = 511;

    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = Pack(vertex.Normal);
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Color = vertex.Color;
    public readonly uint Finish = vertex.Finish;

    public static VertexArray.Attribute[] Layout { get; } =
    [
        VertexArray.Floats(3), VertexArray.PackedDirection, VertexArray.Floats(2), VertexArray.PackedColor,
        VertexArray.PackedColor,
    ];

    /// <summary>
    /// Packs a mesh's vertices, and its indices into two bytes each where they fit, off the managed heap, so that the memory goes
    /// straight back to the system.
    /// </summary>
    public static unsafe void Fill(VertexArray array, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var packed = (PackedVertex*)NativeMemory.Alloc((nuint)Math.Max(vertices.Length, 1), (nuint)sizeof(PackedVertex));
        bool isShort = vertices.Length <= ushort.MaxValue + 1;
        var shortIndices = isShort ? (ushort*)NativeMemory.Alloc((nuint)Math.Max(indices.Length, 1), sizeof(ushort)) : null;
        try
        {
            for (int i = 0; i < vertices.Length; i++) packed[i] = new(vertices[i]);
            var packedVertices = new ReadOnlySpan<PackedVertex>(packed, vertices.Length);
            if (!isShort)
            {
                array.Fill(packedVertices, indices);
                return;
            }

            for (int i = 0; i < indices.Length; i++) shortIndices[i] = (ushort)indices[i];
            array.Fill(packedVertices, new ReadOnlySpan<ushort>(shortIndices, indices.Length));
        }
        finally
        {
            NativeMemory.Free(packed);
            NativeMemory.Free(shortIndices);
        }
    }

    // Signed and normalised, x in the lowest bits.
    internal static uint Pack(Vector3 direction)
    {
        static uint Ten(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Largest) & 0x3FF;
        return Ten(direction.X) | Ten(direction.Y) << 10 | Ten(direction.Z) << 20;
    }
}
