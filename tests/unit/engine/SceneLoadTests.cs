/*
 * Tests what a scene load does with assets: which textures and meshes it hands to the graphics
 * card, which it lets go, and how it keeps a sound clip. A fake Card records what it is given; the
 * constructor puts it into the static Screen, and Dispose takes it out and enters an empty scene.
 * Tests register a scene, call LoadAsync and then play frames, since the load comes to its end
 * through GameLoop.Advance. With Lockstep on, two frames are enough.
 */
using Pallowen.Engine.Audio;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;

namespace Pallowen.Tests.Engine;

public sealed class SceneLoadTests : IDisposable
{
    private readonly Card card = new();

    public SceneLoadTests() => (Screen.IsShown, Screen.Card, GameLoop.Lockstep) = (true, card, true);

    public void Dispose()
    {
        (Screen.IsShown, Screen.Card, GameLoop.Lockstep) = (false, null, false);
        Scenes.Register("test", _ => { });
        Scenes.Load("test");
        GameLoop.Advance(1f / 60);
    }

    [Fact]
    public void TheSceneThatComesInKeepsOnTheCardWhatItShowsAndNothingThatOnlyTheLoadingScreenShowed()
    {
        Texture painting = Pictured(), shared = Pictured(), own = Pictured();
        Scenes.Register("loading", root => Show(root, painting, shared));
        Scenes.Load("loading");
        GameLoop.Advance(1f / 60);
        painting.Prepare();
        shared.Prepare();
        // The test hands both pictures over itself, so that painting has something to lose when
        // the scene changes and shared has something to keep.
        card.Take(painting);
        card.Take(shared);

        Scenes.Register("ride", root => Show(root, shared, own));
        Scenes.LoadAsync("ride");
        GameLoop.Advance(1f / 60);
        GameLoop.Advance(1f / 60);

        Assert.Equal("ride", Scenes.Current);
        Assert.True(shared.IsHandedOver);
        Assert.True(own.IsHandedOver);
        Assert.False(painting.IsHandedOver);
        Assert.False(painting.IsReady);
        // A 2 by 2 picture has one smaller copy, of 1 by 1. The card counts the copies as it takes
        // the texture, so they must have been made before that.
        Assert.Equal(1, card.Mipmaps[own]);
    }

    [Fact]
    public void APictureGoesToTheCardAsSoonAsItIsMadeWhileTheRestOfTheLoadGoesOn()
    {
        using var gate = new ManualResetEventSlim();
        // Its limit of 300 seconds is longer than the test's own limits of 120 and 240, so the
        // asset cannot finish by itself and let the load end early.
        var slow = new Asset<int>(() => gate.Wait(TimeSpan.FromSeconds(300)) ? 1 : 0);
        var quick = Pictured();
        Scenes.Register("ride", root =>
        {
            Show(root, quick);
            // The load waits for the extras too, so slow holds "ride" back until the gate opens.
            root.Add<Preload>().Extras.Add(slow);
        });
        GameLoop.Lockstep = false;

        Scenes.LoadAsync("ride");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!quick.IsHandedOver && waited.Elapsed < TimeSpan.FromSeconds(120)) GameLoop.Advance(1f / 60);
        // Noted before the gate opens but asserted after the second loop, so that a failed
        // assertion does not dispose the gate while slow still waits on it.
        bool wasHandedOverEarly = quick.IsHandedOver && Scenes.Current != "ride";
        gate.Set();
        while (Scenes.Current != "ride" && waited.Elapsed < TimeSpan.FromSeconds(240)) GameLoop.Advance(1f / 60);

        Assert.True(wasHandedOverEarly);
        Assert.Equal("ride", Scenes.Current);
        Assert.True(quick.IsHandedOver);
    }

    [Fact]
    public void ALoadLeavesToTheCardTheVerticesOfAMeshThatIsOnlyDrawnAndTheyAreMadeAgainForACardThatLacksThem()
    {
        int makings = 0;
        Mesh drawn = Triangle(isDrawnOnly: true, () => makings++), read = Triangle(isDrawnOnly: false, () => { });
        Scenes.Register("ride", root =>
        {
            foreach (var mesh in (Mesh[])[drawn, read]) root.AddChild("shape").Add(new MeshRenderer { Mesh = mesh, Materials = [] });
        });
        Scenes.LoadAsync("ride");
        GameLoop.Advance(1f / 60);
        GameLoop.Advance(1f / 60);

        Assert.Equal("ride", Scenes.Current);
        Assert.Equal([drawn], card.Meshes);
        Assert.True(drawn.Content.IsHandedOver);
        Assert.Equal(0, drawn.Content.Bytes);
        Assert.False(read.Content.IsHandedOver);

        // As a new window's card would, after the scene has lived on past the old one.
        var again = drawn.Content;
        // Reading Vertices is what runs the recipe again. IsHandedOver is therefore checked after
        // it, and makings is 2: one for the load and one for this read.
        Assert.Equal(Triangle(isDrawnOnly: false, () => { }).Content.Vertices, again.Vertices);
        Assert.Equal([0, 1, 2], again.Indices);
        Assert.False(again.IsHandedOver);
        Assert.Equal(2, makings);
    }

    // Several blocks and an odd end, with the largest steps that a sample can take; and noise, which hardly packs at all and
    // so fills more than one of the packing's pieces.
    [Theory]
    [InlineData(false, 150_001)]
    [InlineData(true, 700_001)]
    public void ALoadKeepsAClipPackedWithoutLossAndItIsUnpackedRatherThanRecordedAgain(bool isNoise, int length)
    {
        var noise = new Random(7);
        // The cast wraps: i = 4 gives 63999, which is stored as -1537. From i = 2 to i = 3 the
        // sample falls from 31999 to -32768, a step of 64767, which is more than a short can hold.
        short[] recorded = [.. Enumerable.Range(0, length).Select(i =>
            isNoise ? (short)noise.Next(short.MinValue, short.MaxValue + 1)
            : (short)(i % 3 == 0 ? short.MinValue : i % 5 * 16_000 - 1))];
        int recordings = 0;
        var clip = new PackedClip(() =>
        {
            recordings++;
            return recorded;
        });
        // This makes the one recording. The clip belongs to no scene, yet the load must still let
        // its plain samples go.
        clip.Prepare();

        Scenes.Register("ride", _ => { });
        Scenes.LoadAsync("ride");
        GameLoop.Advance(1f / 60);
        GameLoop.Advance(1f / 60);

        // Checked before Content is read, since that read has to bring the samples back.
        Assert.False(clip.IsReady);
        Assert.Equal(recorded, clip.Content);
        Assert.Equal(1, recordings);
    }

    private static Mesh Triangle(bool isDrawnOnly, Action made) => new(() =>
    {
        made();
        Vertex[] corners = [.. ((Vector3[])[Vector3.Zero, Vector3.UnitY, Vector3.UnitX]).Select(at => new Vertex(at, -Vector3.UnitZ, default, 0, 0))];
        return new MeshData(corners, [0, 1, 2], [(0, 3)]);
    }, isDrawnOnly);

    private static Texture Pictured() => Texture.Computed(2, 2, (_, _) => Color.White);

    private static void Show(SceneObject root, params Texture[] textures)
    {
        foreach (var texture in textures) root.AddChild("picture").Add(new RawImage { Texture = texture });
    }

    private sealed class Card : IGraphicsCard
    {
        /// <summary>How many smaller copies each texture brought, which the load makes off the thread that draws.</summary>
        public Dictionary<Texture, int> Mipmaps { get; } = [];

        /// <summary>The meshes that it took, with their vertices read as a card reads them.</summary>
        public List<Mesh> Meshes { get; } = [];

        public void Take(Texture texture)
        {
            Mipmaps[texture] = texture.Content.Mipmaps.Count;
            texture.HandOver();
        }

        public void Take(Mesh mesh)
        {
            // Read before HandOver, because a read after it would run the recipe again and spoil
            // the count of makings.
            _ = mesh.Content.Vertices.Length + mesh.Content.Indices.Length;
            Meshes.Add(mesh);
            mesh.HandOver();
        }

        public void BeginScene() { }

        public void MakeRoom() { }
    }
}
