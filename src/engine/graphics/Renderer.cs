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

    public virtual IEnumerable<Asset> Assets => Materials.SelectMany(material => material.Assets);

    protected internal abstract void Submit(View view, in Placement placement);
}
