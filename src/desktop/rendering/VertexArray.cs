using Silk.NET.OpenGL;

namespace Pallowen.Desktop.Rendering;

/// <summary>Vertices, and perhaps their indices, on the graphics card.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>A vertex is runs of floats of the given lengths, followed by some packed colours.</summary>
    public VertexArray(GL gl, int[] floatRuns, int packedColors)
        : this(gl, [.. floatRuns.Select(Floats), .. Enumerable.Repeat(PackedColor, packedColors)]) { }

    /// <summary>A vertex is the given attributes, one after another.</summary>
    public VertexArray(GL gl, Attribute[] attributes)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint stride = (uint)attributes.Sum(attribute => attribute.Bytes);
        nint offset = 0;
        for (uint i = 0; i < attributes.Length; i++)
        {
            var (size, type, isNormalized, bytes) = attributes[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, size, type, isNormalized, stride, offset);
            offset += bytes;
        }
    }

    /// <summary>Four bytes, each 0 to 1.</summary>
    public static Attribute PackedColor { get; } = new(4, VertexAttribPointerType.UnsignedByte, IsNormalized: true, Bytes: 4);

    /// <summary>A direction in ten bits a coordinate, each -1 to 1, with two bits to spare.</summary>
    public static Attribute PackedDirection { get; } =
        new(4, VertexAttribPointerType.Int2101010Rev, IsNormalized: true, Bytes: 4);

    public static Attribute Floats(int count) => new(count, VertexAttribPointerType.Float, IsNormalized: false, count * 4);

    /// <summary>How its indices are stored: in two bytes each where every vertex can be reached so.</summary>
    public DrawElementsType IndexType { get; private set; } = DrawElementsType.UnsignedInt;

    public int IndexBytes => IndexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Replaces the content and leaves the array bound. Without indices it is taken to change every frame.</summary>
    public VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices = default) where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer, vertices, indices.IsEmpty ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        if (!indices.IsEmpty) gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexType = DrawElementsType.UnsignedInt;
        return this;
    }

    /// <summary>Replaces the content with vertices that indices of two bytes reach, and leaves the array bound.</summary>
    public VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices) where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexType = DrawElementsType.UnsignedShort;
        return this;
    }

    public readonly record struct Attribute(int Size, VertexAttribPointerType Type, bool IsNormalized, int Bytes);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
