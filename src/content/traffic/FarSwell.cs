using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Traffic;

/// <summary>Draws a vehicle a little larger the further it is from the eye, so that it can be read far down the road.</summary>
/// <remarks>
/// A car 150 ahead is only a few pixels across, and the haze takes what colour it has. Grown by no more than 30 %, it still
/// fits its lane, and it grows more slowly than it shrinks with distance, so that it never seems to move away as it comes closer.
/// Only the picture grows: the rules and the colliders keep the true size, and nothing comes near enough to touch it.
/// </remarks>
internal sealed class FarSwell : Component
{
    private const float From = 40, To = 150, Most = 0.3f;

    // Shared by the whole fleet, and searched for again only once a frame at most when the scene's camera has gone. Held weakly,
    // or a camera kept from a ride that is over would keep its whole scene.
    private static readonly WeakReference<Camera?> Kept = new(null);
    private static long lastSearch = -1;

    protected override void OnAfterMovement()
    {
        if (!(Kept.TryGetTarget(out var eye) && eye.Object.IsActive) && lastSearch != Time.Frame)
        {
            lastSearch = Time.Frame;
            eye = World.FindAll<Camera>().FirstOrDefault(camera => camera.Layer == 0);
            Kept.SetTarget(eye);
        }

        if (eye is not { Object.IsActive: true }) return;

        float distance = ((Vector3)(Transform.Position - eye.Transform.Position)).Length();
        Transform.LocalScale = new Vector3(1 + Most * Scalar.SmoothStep(From, To, distance));
    }
}
