using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Cameras;

/// <summary>Shakes the main camera's picture with speed and jolts, and keeps the sky camera looking the same way.</summary>
public sealed class CameraShaker : Component
{
    [Wired] public Camera skyCamera = null!;

    // How far the shake moves, how many degrees it turns and how fast it swings; a jolt sets the current values directly.
    public float targetShakeAmount = 0.1f;
    public float targetRotationAmount = 0.1f;
    public float targetSpeed = 10;
    public float curShakeAmount;
    public float curRotationAmount;
    public float curSpeed;
    public float damping = 8;

    private Transform skyCamTrans = null!;
    private Camera cam = null!;
    private Transform camTrans = null!;
    private float mod1 = 1, mod2 = 1, mod3 = 1;
    private float timer;
    private Vector3 seed;
    private Vector3 shakePosition;
    private Quaternion shakeRotation = Quaternion.Identity;

    public static void NormalizeQuaternion(ref Quaternion q) => q = Quaternion.Normalize(q);

    /// <summary>The size in the world of one screen pixel at the transform.</summary>
    public static float GetPixelWidth(Transform transform, Camera camera)
    {
        float depth = (float)camera.Transform.Placement.ToLocal(transform.Position).Z;
        return 2 * MathF.Abs(depth) * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2) / Screen.Height;
    }

    /// <summary>The rotation that looks along the matrix's z axis with its y axis up.</summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -m.Z.AsVector3(), m.Y.AsVector3()));

    public void ShakeWithSpeed(float speed) =>
        (targetRotationAmount, targetShakeAmount, targetSpeed) = (0.02f, speed * 0.000005f, speed + 20);

    public void CrashWithSpeed(float speed) =>
        (curRotationAmount, curShakeAmount, curSpeed) = (0.2f, speed * 0.0005f, speed + 20);

    public void FallShake(float fallStrength) =>
        (curRotationAmount, curShakeAmount, curSpeed) = (0.1f, fallStrength * 0.0005f, fallStrength * 0.001f);

    public void AlignSkyCamera() => (skyCamTrans.Rotation, skyCamera.FieldOfView) = (camTrans.Rotation, cam.FieldOfView);

    protected override void OnStart() =>
        (cam, camTrans, skyCamTrans) = (Object.Require<Camera>(), Transform, skyCamera.Transform);

    protected override void OnAfterMovement()
    {
        AlignSkyCamera();
        if (!GameStateManager.IsRiding) targetShakeAmount = targetRotationAmount = 0;
        curShakeAmount = Follow(curShakeAmount, targetShakeAmount, damping);
        curRotationAmount = Follow(curRotationAmount, targetRotationAmount, damping);
        curSpeed = Follow(curSpeed, targetSpeed, damping);

        timer += Time.Delta * curSpeed;
        var (sin, cos) = MathF.SinCos(timer);
        shakePosition = new Vector3(mod1 * sin, mod2 * cos, mod3 * sin) * curShakeAmount;
        shakeRotation = Euler.Rotation(new Vector3(mod1 * cos, mod2 * sin, mod3 * cos) * curRotationAmount);
        NormalizeQuaternion(ref shakeRotation);
        cam.ViewOffset = Matrix4x4.CreateFromQuaternion(shakeRotation) with { Translation = -shakePosition };
        if (timer <= MathF.Tau) return;

        timer = 0;
        seed = Rng.InsideUnitSphere();
        (mod1, mod2, mod3) = (Sign(seed.X), Sign(seed.Y), Sign(seed.Z));
    }

    private static float Sign(float drawn) => drawn > 0.5f ? 1 : -1;
}
