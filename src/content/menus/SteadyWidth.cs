using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Menus;

/// <summary>Opens a camera's view as the canvas grows taller, so that what it shows keeps its size next to the panels.</summary>
internal sealed class SteadyWidth(Camera camera) : Component
{
    private const float DesignHeight = 720;

    private readonly float slope = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);

    protected override void OnAfterMovement() =>
        camera.FieldOfView = 2 * MathF.Atan(slope * Canvas.Area.Height / DesignHeight) * Scalar.RadiansToDegrees;
}
