using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Modelling;

/// <summary>Shares meshes by key, and hangs them on scene objects.</summary>
public static class Meshes
{
    /// <summary>The one mesh for a key, for as long as anything holds it; after that it is modelled anew.</summary>
    /// <param name="isDrawnOnly">See <see cref="Model.Mesh"/>.</param>
    public static Mesh Shared(object key, Action<Model> build, bool isDrawnOnly = false) =>
        Modelling.Shared.Of(key, () => Model.Mesh(build, isDrawnOnly));

    /// <summary>A new child that draws a mesh, with one material for each of its slots.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Materials = materials });
}
