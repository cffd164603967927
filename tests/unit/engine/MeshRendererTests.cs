using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Tests.Engine;

public sealed class MeshRendererTests
{
    private const float SwapAt = 35, SwapDepth = 6;

    private static readonly Mesh Fine = Box(0x808080), Coarse = Box(0x404040);
    private static readonly Material Paint = new("Paint");

    // The box is 4 long, and its distance is that of its nearer end. The simpler mesh fades in over the finer one, by each
    // pixel's distance, early enough to be whole at its far end when it takes over; until then the finer one stays whole.
    [Theory]
    [InlineData(20, true, false)]
    [InlineData(31, true, true)]
    [InlineData(36.5f, true, true)]
    [InlineData(38, false, true)]
    public void ASimplerMeshFadesInOverAFinerOneBeforeItTakesOver(float z, bool isFineShown, bool isCoarseShown)
    {
        var items = ItemsAt(z, SwapDepth);
        Assert.Equal(isFineShown, items.Any(item => item.Mesh == Fine.Content && item.Fade == Vector2.Zero));
        Assert.Equal(isCoarseShown, items.Any(item => item.Mesh == Coarse.Content));
        Assert.DoesNotContain(items, item => item.Mesh == Fine.Content && item.Fade != Vector2.Zero);

        // Fading in from the start of the band to the distance at which it takes over, or else whole.
        var expected = isFineShown ? new Vector2(SwapAt, SwapAt - SwapDepth) : Vector2.Zero;
        Assert.All(items.Where(item => item.Mesh == Coarse.Content), item => Assert.Equal(expected, item.Fade));
    }

    [Theory]
    [InlineData(33, false)]
    [InlineData(38, true)]
    public void WithoutADepthTheMeshesSwapAtOnce(float z, bool isCoarse) =>
        Assert.Equal(isCoarse ? Coarse.Content : Fine.Content, Assert.Single(ItemsAt(z, swapDepth: 0)).Mesh);

    private static DrawItem[] ItemsAt(float z, float swapDepth)
    {
        var root = new SceneObject("World");
        root.AddChild("Eye").Add(new Camera());
        var thing = root.AddChild("Thing");
        thing.Transform.LocalPosition = new Double3(0, 0, z);
        thing.Add(new MeshRenderer { Mesh = Fine, Material = Paint, FarMeshes = [(SwapAt, Coarse)], SwapDepth = swapDepth });

        var list = new DrawList();
        list.Gather(16f / 9, root);
        return list.Views[0].Items.ToArray();
    }

    private static Mesh Box(uint rgb) => Model.Mesh(model => model.Add(Shapes.Box(2, 1.5f, 4), Surface.Matt(rgb)));
}
