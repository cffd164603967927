namespace Pallowen.Engine.Scene;

/// <summary>Names what a scene will need once it runs but does not hold yet, so that its load makes those assets too.</summary>
public sealed class Preload : Component, IAssetUser
{
    public List<Template> Templates { get; } = [];
    public List<Asset> Extras { get; } = [];

    public IEnumerable<Asset> Assets =>
        Templates.SelectMany(template => template.Build().GetAllInTree<IAssetUser>()).SelectMany(user => user.Assets).Concat(Extras);
}
