/*
 * Walks the scene trees once, sorting enabled components into lists with their placements, then
 * fills one view per camera and lets the overlays draw into the canvas. The walk must end before
 * any view is filled, since a view needs the final atmosphere and all renderers. The lists and
 * views are kept between calls, so each gathering overwrites the last.
 */
using System.Runtime.InteropServices;

namespace Pallowen.Engine.Graphics;

/// <summary>
/// Everything that one picture needs, gathered from the scene tree for the host to draw. It is reused frame after frame.
/// </summary>
public sealed class DrawList
{
    private readonly List<(Camera Camera, Placement Placement)> cameras = [];
    private readonly List<(Renderer Renderer, Placement Placement, int Layer)> renderers = [];
    private readonly List<(Light Light, Placement Placement)> lights = [];
    private readonly List<IOverlay> overlays = [];
    private readonly List<View> views = [];

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Default;
    public ReadOnlySpan<(Light Light, Placement Placement)> Lights => CollectionsMarshal.AsSpan(lights);
    /// <summary>
    /// Views outlive their cameras for reuse, so only the first ones, one per camera, belong to
    /// this picture.
    /// </summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..cameras.Count];
    public CanvasBatch Canvas { get; } = new();

    public void GatherWorld() => Gather((float)Screen.Width / Screen.Height, World.Scene, World.Kept);

    /// <summary>Gathers from the given trees, live or dormant.</summary>
    public void Gather(float aspect, params ReadOnlySpan<SceneObject> roots)
    {
        Atmosphere = Atmosphere.Default;
        cameras.Clear();
        renderers.Clear();
        lights.Clear();
        overlays.Clear();
        Canvas.Clear();
        foreach (var root in roots) Visit(root, Placement.Identity, layer: 0);

        // The sort is not stable: cameras of equal order may come out in any sequence.
        cameras.Sort(static (a, b) => a.Camera.Order.CompareTo(b.Camera.Order));
        for (int i = 0; i < cameras.Count; i++)
        {
            if (i == views.Count) views.Add(new View());
            Fill(views[i], cameras[i].Camera, cameras[i].Placement, aspect);
        }

        // A view that no camera fills now would keep alive what it last showed, perhaps a whole scene that is gone.
        for (int i = cameras.Count; i < views.Count; i++) views[i].Clear();

        overlays.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var overlay in overlays) overlay.Draw(Canvas);
    }

    private void Fill(View view, Camera camera, in Placement placement, float aspect)
    {
        view.Begin(camera, placement, aspect, Atmosphere);
        foreach (ref var entry in CollectionsMarshal.AsSpan(renderers))
        {
            if (entry.Layer == camera.Layer) entry.Renderer.Submit(view, entry.Placement);
        }

        view.Finish();
    }

    private void Visit(SceneObject obj, in Placement parent, int layer)
    {
        // An inactive object hides its whole subtree, as its children are not visited either.
        if (!obj.ActiveSelf) return;

        var placement = obj.Transform.Within(parent);
        // A layer passes down until another replaces it: under a parent on 2, a child with 0 is
        // drawn on 2, one with 3 on 3. So 0 means "inherit", and no child can return to layer 0.
        if (obj.Layer != 0) layer = obj.Layer;
        for (int i = 0; i < obj.Components.Count; i++)
        {
            switch (obj.Components[i])
            {
                // Must stay first, or a disabled component would match its type below.
                case { Enabled: false }: break;
                case Renderer renderer: renderers.Add((renderer, placement, layer)); break;
                case Light light: lights.Add((light, placement)); break;
                case Camera camera: cameras.Add((camera, placement)); break;
                // The last one visited wins, so later roots override earlier ones.
                case Atmosphere atmosphere: Atmosphere = atmosphere; break;
                case IOverlay overlay: overlays.Add(overlay); break;
            }
        }

        for (int i = 0; i < obj.Children.Count; i++) Visit(obj.Children[i], placement, layer);
    }
}
