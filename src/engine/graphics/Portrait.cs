namespace Pallowen.Engine.Graphics;

/// <summary>
/// A texture that the host renders, once, from a small stage: a dormant tree with its own camera, lights and atmosphere.
/// It is transparent where nothing is drawn, and its pixels cannot be read.
/// </summary>
public sealed class Portrait(int width, int height, Func<SceneObject> buildStage)
    : Texture(width, height, () => throw new InvalidOperationException("A portrait has no pixels in memory."))
{
    private readonly Lock gate = new();
    private DrawList? stage;
    private bool wasPrepared;

    public override bool IsReady => wasPrepared;

    public override void Prepare()
    {
        lock (gate)
        {
            if (!wasPrepared) stage = BuildStage();
            wasPrepared = true;
        }
    }

    /// <summary>Hands over what to draw and forgets it, so that the stage's meshes can be freed.</summary>
    public DrawList TakeStage()
    {
        Prepare();
        var taken = stage ?? BuildStage();
        stage = null;
        return taken;
    }

    internal override void Release()
    {
        base.Release();
        (stage, wasPrepared) = (null, false);
    }

    private DrawList BuildStage()
    {
        var root = buildStage();
        foreach (var material in root.GetAllInTree<Renderer>().Where(r => r.Object.ActiveSelf).SelectMany(r => r.Materials))
        {
            foreach (var texture in material.Assets) texture.Prepare();
        }

        var list = new DrawList();
        list.Gather((float)Width / Height, root);
        return list;
    }
}
