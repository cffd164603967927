namespace Pallowen.Game.Core;

/// <summary>The base of a manager of which the world holds one. It neither outlives its scene nor removes duplicates.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>, new()
{
    private static T? instance;

    /// <summary>The one in the loaded scenes, or else a new one with default values on an object of its own.</summary>
    public static T Instance
    {
        get
        {
            if (instance is { Exists: true }) return instance;

            instance = World.Find<T>();
            if (instance is not null) return instance;

            // Cached before it comes to life, as its creation may already ask for it.
            instance = new T();
            return World.Scene.AddChild(typeof(T).Name).Add(instance);
        }
    }

    public static bool IsDestroyed => instance is not { Exists: true };
}
