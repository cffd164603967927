namespace Pallowen.Engine.Scene;

/// <summary>The position, rotation and scale of a scene object within its parent.</summary>
public class Transform
{
    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent => Object.Parent?.Transform;

    public virtual Double3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => Euler.Angles(LocalRotation);
        set => LocalRotation = Euler.Rotation(value);
    }

    public Double3 Position
    {
        get => ParentPlacement.ToWorld(LocalPosition);
        set => LocalPosition = ParentPlacement.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up the tree; exact only while no parent is turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Placement Placement => Within(ParentPlacement);

    // The two roots never move, so most objects need no matrix work to know where they are.
    private Placement ParentPlacement =>
        Object.Parent is { IsRoot: false } parent ? parent.Transform.Placement : Placement.Identity;

    public Placement Within(in Placement parent) => parent.Child(LocalPosition, LocalRotation, LocalScale);

    /// <summary>Turns by the given degrees about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Euler.Rotation(x, y, z));

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);
}
