namespace Pallowen.Engine.Scene;

/// <summary>A component whose assets are worth making behind the loading bar, before its scene shows.</summary>
public interface IAssetUser
{
    IEnumerable<Asset> Assets { get; }
}
