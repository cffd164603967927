using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Race.Road;

/// <summary>Gives a copy of a piece of scenery the baked light of its original, or the values stored for it.</summary>
public sealed class LightmapConnection : Component
{
    public bool useoverrideObject;
    public Renderer? overrideObject;
    public Renderer? connectedRenderer;
    public int lightmapIndex;
    public Vector4 lightmapScaleOffset;

    public void AddData(int lightmapIndex, float x, float y, float z, float w) =>
        (this.lightmapIndex, lightmapScaleOffset) = (lightmapIndex, new Vector4(x, y, z, w));

    public void AddRendererConnection(Renderer r) => connectedRenderer = r;

    protected override void OnStart()
    {
        var source = useoverrideObject ? overrideObject : connectedRenderer;
        Object.Require<Renderer>().Lightmap = source?.Lightmap ?? (lightmapIndex, lightmapScaleOffset);
    }
}
