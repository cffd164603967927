namespace Pallowen.Engine.Scene;

/// <summary>Names what a scene will need once it runs but does not hold yet, so that its load makes those assets too.</summary>
public sealed class Preload : Component, IAssetUser
{
    private Asset[]? held;

    public List<Template> Templates { get; } = [];
    public List<Asset> Extras { get; } = [];

    // Held for the scene's life, since shared assets are let go once nothing refers to them.
    public IEnumerable<Asset> Assets => held ??=
        [.. Templates.SelectMany(each => each.Build().GetAllInTree<IAssetUser>()).SelectMany(user => user.Assets), .. Extras];

    // Whatever still refers to the scene's objects once it is gone must not keep all that it needed.
    protected override void OnDestroy() => held = [];
}
