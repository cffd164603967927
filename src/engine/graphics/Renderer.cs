namespace Pallowen.Engine.Graphics;

/// <summary>A component that cameras can see. Disabling it hides it.</summary>
public abstract class Renderer : Component, IAssetUser
{
    /// <summary>One material for each slot of what is drawn.</summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Which baked light belongs to it: the map's index, and the scale and offset within that map.</summary>
    public (int Index, Vector4 ScaleOffset) Lightmap { get; set; } = (-1, new Vector4(1, 1, 0, 0));

    public virtual IEnumerable<Asset> Assets => Materials.SelectMany(material => material.Assets);

    /// <summary>Swaps its first material for a copy, which can be changed without changing any other renderer.</summary>
    public Material OwnMaterial() => Material = Material.Copy();

    protected internal abstract void Submit(View view, in Placement placement);
}
