namespace Pallowen.Engine.Scene;

/// <summary>A recipe for an object tree, built afresh for each copy.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A dormant copy.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy, where the recipe puts it.</summary>
    public SceneObject Spawn() => World.Spawn(build());

    /// <summary>A live copy, already in its place when its components are created.</summary>
    public SceneObject Spawn(Double3 localPosition, SceneObject? parent = null)
    {
        var copy = build();
        copy.Transform.LocalPosition = localPosition;
        return World.Spawn(copy, parent);
    }
}
