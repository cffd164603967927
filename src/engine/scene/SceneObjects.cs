using System.Runtime.InteropServices;

namespace Pallowen.Engine.Scene;

/// <summary>Switches several objects on or off together.</summary>
public static class SceneObjects
{
    /// <summary>Those that are missing are passed over.</summary>
    public static void SetActive(bool active, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var each in objects) each?.SetActive(active);
    }

    public static void SetActive(this List<SceneObject> objects, bool active) =>
        SetActive(active, CollectionsMarshal.AsSpan(objects));
}
