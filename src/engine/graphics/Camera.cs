namespace Pallowen.Engine.Graphics;

/// <summary>Draws the objects of one layer as seen along its own +z. Cameras of higher order draw over those of lower.</summary>
public sealed class Camera : Component
{
    private Double3 lastPosition;

    /// <summary>The current scene's camera for layer 0. It is searched for: keep the result.</summary>
    public static Camera Main => World.FindAll<Camera>().First(camera => camera.Layer == 0);

    public int Layer { get; init; }
    public int Order { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.25f;
    public float FarClip { get; set; } = 200;

    /// <summary>What the picture is cleared to first; null keeps what earlier cameras drew.</summary>
    public Color? BackgroundColor { get; set; }

    /// <summary>Applied after the world-to-camera matrix, so that a shake leaves the transform alone.</summary>
    public Matrix4x4 ViewOffset { get; set; } = Matrix4x4.Identity;

    internal Vector3 Velocity { get; private set; }

    internal Matrix4x4 Projection(float aspect, float far)
    {
        float zoom = 1 / MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2), depth = far - NearClip;
        return new(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + NearClip) / depth, 1,
            0, 0, -2 * far * NearClip / depth, 0);
    }

    protected internal override void OnAfterMovement()
    {
        const float shortestFrame = 0.001f;
        var position = Transform.Position;
        if (Time.Delta > shortestFrame) Velocity = Vector3.Lerp(Velocity, (Vector3)(position - lastPosition) / Time.Delta, 0.2f);
        lastPosition = position;
    }
}
