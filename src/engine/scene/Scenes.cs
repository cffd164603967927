namespace Pallowen.Engine.Scene;

/// <summary>The scenes by name, and the change from one to the next, which takes place between two frames.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<SceneObject>> Recipes = [];
    private static SceneLoad? pending;

    public static string Current => World.Scene.Name;

    /// <summary>Registers a recipe that builds the scene under the dormant root that it is given.</summary>
    public static void Register(string name, Action<SceneObject> build) => Recipes[name] = build;

    /// <summary>Replaces the current scene at the beginning of the next frame.</summary>
    public static void Load(string name) => pending = new SceneLoad(() => Build(name), inBackground: false);

    /// <summary>Replaces the current scene once worker threads have made the new one's assets.</summary>
    public static SceneLoad LoadAsync(string name) => pending = new SceneLoad(() => Build(name), inBackground: true);

    internal static void SwitchIfDue()
    {
        try
        {
            if (pending?.Poll() is not { } scene) return;

            pending = null;
            World.ReplaceScene(scene);
            Log.Info($"Scene: {scene.Name}");
        }
        catch (Exception exception)
        {
            pending = null;
            Log.Fault(exception);
        }
    }

    private static SceneObject Build(string name)
    {
        if (!Recipes.TryGetValue(name, out var build)) throw new KeyNotFoundException($"There is no scene \"{name}\".");

        var root = new SceneObject(name);
        build(root);
        World.CheckWiring(root);
        return root;
    }
}
