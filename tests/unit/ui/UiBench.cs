/*
 * Gives a UI test a started game with an empty canvas as its root. Tests spawn control trees under
 * that root, feed pointer events through `Point`, on which clicks and drags are built, and read
 * back what is drawn. Spawning and each pointer event play one frame, so a test sees the result as
 * soon as the helper returns.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;

namespace Pallowen.Tests.Ui;

/// <summary>A running game with an empty canvas, and a pointer to work it with. Points are in canvas units.</summary>
public abstract class UiBench : IDisposable
{
    protected UiBench()
    {
        Run = new GameRun().StartSystems();
        Root = Kit.CanvasRoot(World.Scene);
    }

    protected GameRun Run { get; }
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Builds a dormant tree and brings it to life whole, as a scene's load does.</summary>
    protected T Spawn<T>(Func<SceneObject, T> build)
    {
        var layer = UiRect.Create("Layer", null).Object.Stretched();
        var built = build(layer);
        World.Spawn(layer, Root);
        Run.Frames(1);
        return built;
    }

    protected void Point(PointerAction action, float x, float y, int pointer = PointerEvent.Mouse, float wheel = 0)
    {
        Devices.Report(new PointerEvent(pointer, action, Canvas.ToScreen(new(x, y)), new(0, wheel)));
        Run.Frames(1);
    }

    protected void Click(float x, float y)
    {
        Point(PointerAction.Down, x, y);
        Point(PointerAction.Up, x, y);
    }

    protected void Click(Control control)
    {
        // The hit point comes in screen units and `Point` takes canvas units, hence the
        // conversion. A control with no hit point fails the test here.
        var point = Canvas.FromScreen(Assert.NotNull(control.FindHitPoint()));
        Click(point.X, point.Y);
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Point(PointerAction.Down, from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            // Counting from 1 skips the start, where the press already was, and ends on `to`: from
            // x 0 to 100 in 10 frames, the moves land on 10, 20, up to 100.
            var point = Vector2.Lerp(from, to, (float)i / frames);
            Point(PointerAction.Move, point.X, point.Y);
        }

        Point(PointerAction.Up, to.X, to.Y);
    }

    protected CanvasBatch Draw()
    {
        var batch = new CanvasBatch();
        Root.Require<Canvas>().Draw(batch);
        return batch;
    }
}
