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
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint stride = (uint)(floatRuns.Sum() + packedColors) * 4;
        nint offset = 0;
        for (uint i = 0; i < floatRuns.Length + packedColors; i++)
        {
            bool isPacked = i >= floatRuns.Length;
            var type = isPacked ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, isPacked ? 4 : floatRuns[i], type, isPacked, stride, offset);
            offset += isPacked ? 4 : floatRuns[i] * 4;
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Replaces the content and leaves the array bound. Without indices it is taken to change every frame.</summary>
    public VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices = default) where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer, vertices, indices.IsEmpty ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        if (!indices.IsEmpty) gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        return this;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
