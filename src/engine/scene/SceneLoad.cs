using System.Collections.Concurrent;
using Pallowen.Engine.Audio;
using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Scene;

/// <summary>
/// A scene on its way in: its objects are built, the pictures that it does not need are let go, worker threads make its assets,
/// and the graphics card takes them.
/// </summary>
public sealed class SceneLoad
{
    private const float ShareOfObjects = 0.1f;

    /// <summary>A picture takes its memory twice from when the card has it until it is collected.</summary>
    private const int MostPixelsHeldTwice = 6 << 20;

    private readonly Func<SceneObject> build;
    private readonly bool inBackground;
    private SceneObject? scene;
    private HashSet<Asset> needed = [];
    private Task work = Task.CompletedTask;
    private int assetCount;
    private int assetsMade;

    internal SceneLoad(Func<SceneObject> build, bool inBackground) => (this.build, this.inBackground) = (build, inBackground);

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
        if (inBackground && Screen.Card is { } card) HandOverTextures(card);
        needed = [];
        return scene;
    }

    private static HashSet<Asset> AssetsOf(params SceneObject[] roots) =>
        [.. roots.SelectMany(tree => tree.GetAllInTree<IAssetUser>()).SelectMany(user => user.Assets)];

    private Task PrepareAssets(SceneObject root)
    {
        needed = AssetsOf(root, World.Scene, World.Kept);
        LetGoOfTheRest();
        var packing = PackedClip.PackAllInBackground();

        Asset[] assets = [.. needed.Where(asset => !asset.IsReady)];
        assetCount = assets.Length;
        var oneByOne = Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering);
        return Task.WhenAll(packing, Task.Run(() => Parallel.ForEach(
            oneByOne, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
            {
                asset.Prepare();
                Interlocked.Increment(ref assetsMade);
            })));
    }

    private void HandOverTextures(IGraphicsCard card)
    {
        // What only went into the making of other assets has served by now, and the scene that showed during the load, such
        // as the loading screen with its painting, is replaced before it draws again.
        needed = AssetsOf(scene!, World.Kept);
        LetGoOfTheRest();

        int pixels = 0;
        foreach (var texture in needed.OfType<Texture>().Where(texture => !texture.IsHandedOver && !texture.KeepsPixels))
        {
            card.Take(texture);
            pixels += texture.Width * texture.Height;
            if (pixels < MostPixelsHeldTwice) continue;

            card.MakeRoom();
            pixels = 0;
        }

        if (pixels > 0) card.MakeRoom();
    }

    private void LetGoOfTheRest()
    {
        Texture.ReleaseAllBut(needed);
        Screen.Card?.MakeRoom();
    }
}
