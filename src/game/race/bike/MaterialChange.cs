using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Race.Bike;

/// <summary>A material of the bike, and the one that stands in for it in the dark.</summary>
public sealed class MaterialChange
{
    public required SceneObject objToBeChanged;
    public required Material oldMaterial;
    public required Material newMaterial;

    public void Apply() => Replace(oldMaterial, newMaterial);

    public void Revert() => Replace(newMaterial, oldMaterial);

    private void Replace(Material from, Material to)
    {
        var renderer = objToBeChanged.Require<Renderer>();
        renderer.Materials = [.. renderer.Materials.Select(material => material.Name.Contains(from.Name) ? to : material)];
    }
}
