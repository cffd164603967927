/*
 * Sets the part's local x scale from the bike's revs in each update, then recomputes the texture's
 * repeats if the world scale or textureToMeshZ has changed since the last one. OnStart has to run
 * first, as it fetches the transform and material that UpdateTiling uses.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Race.Bike;

/// <summary>
/// Stretches a part, such as a rev bar, with the engine's speed, and tiles its texture so that this keeps its size.
/// </summary>
public sealed class TextureTilingController : Component
{
    private const float LowRpm = 3000;
    private const float HighRpm = 15000;
    private const float MeshWidth = 10;

    [Wired] public MotorMover motorMover = null!;
    [Wired] public Texture texture = null!;
    public float textureToMeshZ = 2;
    public float scaleAt3000Rpm;
    public float scaleAt15000Rpm;
    public float minRpm;

    private Vector3 prevScale = Vector3.One;
    private float prevTextureToMeshZ = -1;
    private float scaleDiff;
    private Vector3 curScale;
    private Transform trans = null!;
    private Material mat = null!;

    public void UpdateTiling()
    {
        // A 256 by 128 texture with textureToMeshZ at 2 gives tiles 4 wide; at a world scale of 2
        // the mesh is 20 wide and shows 5 of them.
        float tileWidth = (float)texture.Width / texture.Height * textureToMeshZ;
        mat.TextureScale = new Vector2(trans.WorldScale.X * MeshWidth / tileWidth, 1);
    }

    protected override void OnStart()
    {
        trans = Transform;
        mat = Object.Require<Renderer>().OwnMaterial();
        curScale = trans.LocalScale;
        // Worked out once, so a later change to scaleAt15000Rpm has no effect.
        scaleDiff = scaleAt15000Rpm - scaleAt3000Rpm;
        (prevScale, prevTextureToMeshZ) = (trans.WorldScale, textureToMeshZ);
        UpdateTiling();
    }

    protected override void OnUpdate()
    {
        // A straight line through both scales: with 1 and 3, 9000 revs give 2. minRpm is the
        // floor; above 15000 the part goes on growing.
        curScale.X = scaleAt3000Rpm + scaleDiff * (MathF.Max(minRpm, motorMover.curRpm) - LowRpm) / (HighRpm - LowRpm);
        trans.LocalScale = curScale;
        if (Vector3.DistanceSquared(trans.WorldScale, prevScale) >= 1e-10f || textureToMeshZ != prevTextureToMeshZ)
        {
            UpdateTiling();
        }

        (prevScale, prevTextureToMeshZ) = (trans.WorldScale, textureToMeshZ);
    }
}
