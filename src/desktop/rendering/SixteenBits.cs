using System.Runtime.InteropServices;
using Pallowen.Engine.Graphics;

namespace Pallowen.Desktop.Rendering;

/// <summary>An opaque picture in 16 bits a pixel, off the managed heap, so that it goes straight back to the system.</summary>
internal sealed unsafe class SixteenBits : IDisposable
{
    private readonly nint pixels;
    private readonly int count;

    private SixteenBits(int count) => (this.count, pixels) = (count, (nint)NativeMemory.Alloc((nuint)count, sizeof(ushort)));

    public ReadOnlySpan<ushort> Span => new((void*)pixels, count);

    public static SixteenBits Pack(Pixels picture)
    {
        var packed = new SixteenBits(picture.Width * picture.Height);
        int width = picture.Width;
        nint into = packed.pixels;
        Parallel.For(0, picture.Height, y => picture.PackSixteenBits(y, new Span<ushort>((ushort*)into + y * width, width)));
        return packed;
    }

    public void Dispose() => NativeMemory.Free((void*)pixels);
}
