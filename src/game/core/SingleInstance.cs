namespace Pallowen.Game.Core;

/// <summary>The base of a manager of which the world holds one. It neither outlives its scene nor removes duplicates.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>, new()
{
    // Held weakly: a manager whose scene is gone would otherwise keep all that it refers to, such as a whole road, until the next
    // scene asks for its own.
    private static readonly WeakReference<T?> Kept = new(null);

    /// <summary>The one in the loaded scenes, or else a new one with default values on an object of its own.</summary>
    public static T Instance
    {
        get
        {
            if (Kept.TryGetTarget(out var kept) && kept.Exists) return kept;

            var found = World.Find<T>();
            Kept.SetTarget(found);
            if (found is not null) return found;

            // Cached before it comes to life, as its creation may already ask for it.
            var made = new T();
            Kept.SetTarget(made);
            return World.Scene.AddChild(typeof(T).Name).Add(made);
        }
    }

    public static bool IsDestroyed => !(Kept.TryGetTarget(out var kept) && kept.Exists);
}
