using System.Collections.Concurrent;
using System.Diagnostics;
using Pallowen.Engine.Audio;
using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Scene;

/// <summary>
/// A scene on its way in: its objects are built, the pictures that it does not need are let go, worker threads make its assets,
/// and the graphics card takes its pictures and the meshes that only it reads, a few each frame as they are made and the rest at
/// the end.
/// </summary>
public sealed class SceneLoad
{
    private const float ShareOfObjects = 0.1f;

    /// <summary>A picture or a mesh takes its memory twice from when the card has it until it is collected.</summary>
    private const long MostBytesHeldTwice = 24 << 20;

    /// <summary>How long a frame of the loading screen may spend handing assets to the card while the rest are made.</summary>
    private static readonly TimeSpan HandingOverPerFrame = TimeSpan.FromMilliseconds(8);

    private readonly Func<SceneObject> build;
    private readonly bool inBackground;
    private SceneObject? scene;
    private HashSet<Asset> needed = [];
    private readonly ConcurrentQueue<Asset> made = [];
    private Task work = Task.CompletedTask;
    private long bytesHeldTwice;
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

        if (!work.IsCompleted && !GameLoop.Lockstep)
        {
            if (Screen.Card is { } early) HandOverMade(early);
            return null;
        }

        work.GetAwaiter().GetResult();
        if (inBackground && Screen.Card is { } card) HandOverTheRest(card);
        needed = [];
        return scene;
    }

    private static HashSet<Asset> AssetsOf(params SceneObject[] roots) =>
        [.. roots.SelectMany(tree => tree.GetAllInTree<IAssetUser>()).SelectMany(user => user.Assets)];

    private Task PrepareAssets(SceneObject root)
    {
        needed = AssetsOf(root, World.Scene, World.Kept);
        Screen.Card?.BeginScene();
        LetGoOfTheRest();
        var packing = PackedClip.PackAllInBackground();

        Asset[] assets = [.. needed.Where(asset => !asset.IsReady)];
        assetCount = assets.Length;
        var oneByOne = Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering);
        return Task.WhenAll(packing, Task.Run(() =>
        {
            // Only what the scene itself shows; what goes into the making of other assets serves on the way and is let go.
            var shown = AssetsOf(root);
            Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
            {
                asset.Prepare();
                if (IsLeftToCard(asset) && shown.Contains(asset)) made.Enqueue(asset);
                Interlocked.Increment(ref assetsMade);
            });
        }));
    }

    // The asset is on the card and out of memory sooner, and the end of the load has that much less to do.
    private void HandOverMade(IGraphicsCard card)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < HandingOverPerFrame && made.TryDequeue(out var asset))
        {
            if (!IsLeftToCard(asset)) continue;

            bytesHeldTwice += HandOver(asset, card);
            if (bytesHeldTwice < MostBytesHeldTwice) continue;

            card.MakeRoom();
            bytesHeldTwice = 0;
            return;
        }
    }

    // Those that the game does not read again, and that the card does not have yet.
    private static bool IsLeftToCard(Asset asset) => asset switch
    {
        Texture texture => !texture.IsHandedOver,
        Mesh mesh => mesh.IsDrawnOnly && !(mesh.IsReady && mesh.Content.IsHandedOver),
        _ => false,
    };

    /// <summary>Gives the card an asset, and returns how many bytes it took.</summary>
    private static long HandOver(Asset asset, IGraphicsCard card)
    {
        if (asset is Mesh mesh)
        {
            long bytes = mesh.Content.Bytes;
            card.Take(mesh);
            return bytes;
        }

        var texture = (Texture)asset;
        card.Take(texture);
        return 4L * texture.Width * texture.Height;
    }

    private void HandOverTheRest(IGraphicsCard card)
    {
        // What only went into the making of other assets has served by now, and the scene that showed during the load, such
        // as the loading screen with its painting, is replaced before it draws again.
        needed = AssetsOf(scene!, World.Kept);
        LetGoOfTheRest();

        long bytes = bytesHeldTwice;
        foreach (var asset in needed.Where(IsLeftToCard).ToArray())
        {
            bytes += HandOver(asset, card);
            if (bytes < MostBytesHeldTwice) continue;

            card.MakeRoom();
            bytes = 0;
        }

        if (bytes > 0) card.MakeRoom();
    }

    private void LetGoOfTheRest()
    {
        Texture.ReleaseAllBut(needed);
        Screen.Card?.MakeRoom();
    }
}
