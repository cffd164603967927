namespace Pallowen.Engine.Scene;

/// <summary>Everything that is live: the current scene, and the objects that outlast scenes.</summary>
public static class World
{
    static World()
    {
        Kept.BecomeRoot();
        Scene.BecomeRoot();
    }

    /// <summary>The root of the objects that survive scene changes.</summary>
    public static SceneObject Kept { get; } = new("Kept");

    /// <summary>The root of the current scene, named after it. It is the parent of objects that have no other.</summary>
    public static SceneObject Scene { get; private set; } = new("");

    /// <summary>Brings a dormant tree to life under a parent, or in the current scene.</summary>
    public static SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        CheckWiring(tree);
        tree.SetParent(parent ?? Scene);
        return tree;
    }

    public static void KeepAcrossScenes(SceneObject obj) => obj.SetParent(Kept, keepWorldPose: true);

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active object. It walks the whole world: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() => ActiveObjects().SelectMany(obj => obj.Components.OfType<T>());

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(obj => obj.Name == name);

    public static SceneObject? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllByTag(string tag) => ActiveObjects().Where(obj => obj.Tag == tag);

    internal static void CheckWiring(SceneObject tree)
    {
        string[] unset = [.. tree.GetAllInTree<Component>().SelectMany(WiredAttribute.UnsetFields)];
        if (unset.Length > 0) throw new InvalidOperationException($"\"{tree.Name}\" leaves unset: {string.Join(", ", unset)}.");
    }

    internal static void ReplaceScene(SceneObject next)
    {
        var last = Scene;
        last.Destroy();
        last.Dismantle();
        Scene = next;
        next.BecomeRoot();
    }

    private static IEnumerable<SceneObject> ActiveObjects() => Kept.Tree().Concat(Scene.Tree()).Where(obj => obj.IsActive);
}
