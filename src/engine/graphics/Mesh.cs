namespace Pallowen.Engine.Graphics;

/// <summary>A shape that is modelled on first use.</summary>
public sealed class Mesh(Func<MeshData> make) : Asset<MeshData>(make);
