namespace Pallowen.Engine.Graphics;

/// <summary>A component that draws flat over the cameras' picture, such as a canvas. Higher orders lie on top.</summary>
public interface IOverlay
{
    int Order { get; }

    void Draw(CanvasBatch batch);
}
