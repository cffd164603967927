using System.Collections.Concurrent;

namespace Pallowen.Engine.Scene;

/// <summary>A scene on its way in: first its objects are built, then worker threads make its assets.</summary>
public sealed class SceneLoad
{
    private const float ShareOfObjects = 0.1f;

    private readonly Func<SceneObject> build;
    private readonly bool inBackground;
    private SceneObject? scene;
    private Task work = Task.CompletedTask;
    private int assetCount;
    private int assetsMade;

    internal SceneLoad(Func<SceneObject> build, bool inBackground) => (this.build, this.inBackground) = (build, inBackground);

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1, by the share of the work that is finished.</summary>
    public float Progress =>
        scene is null ? 0 : Scalar.Lerp(ShareOfObjects, 1, assetCount == 0 ? 1 : (float)assetsMade / assetCount);

    /// <summary>Moves the load on by a frame, and gives the scene once it is ready.</summary>
    internal SceneObject? Poll()
    {
        if (scene is null)
        {
            scene = build();
            if (inBackground && Screen.IsShown) work = PrepareAssets(scene);
            if (inBackground) return null;
        }

        if (!work.IsCompleted && !GameLoop.Lockstep) return null;

        work.GetAwaiter().GetResult();
        IsDone = true;
        return scene;
    }

    private Task PrepareAssets(SceneObject root)
    {
        Asset[] assets = [.. root.GetAllInTree<IAssetUser>().SelectMany(user => user.Assets).Distinct().Where(a => !a.IsReady)];
        assetCount = assets.Length;
        var oneByOne = Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering);
        return Task.Run(() => Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
        {
            asset.Prepare();
            Interlocked.Increment(ref assetsMade);
        }));
    }
}
