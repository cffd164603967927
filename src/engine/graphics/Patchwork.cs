namespace Pallowen.Engine.Graphics;

/// <summary>A texture that is filled a patch at a time, and is whole only on the graphics card.</summary>
public sealed class Patchwork : Texture
{
    public Patchwork(int side) : base(side, side, () => throw new InvalidOperationException("A patchwork has no pixels in memory.")) =>
        HasMipmaps = false;

    /// <summary>What the host has yet to copy in, each with the place of its top left corner.</summary>
    public Queue<(int X, int Y, Pixels Pixels)> Patches { get; } = [];

    /// <summary>It was released, and cannot be painted again.</summary>
    internal bool IsLost { get; private set; }

    internal override void Release()
    {
        base.Release();
        IsLost = true;
    }
}
