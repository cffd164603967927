namespace Pallowen.Engine.Motion;

/// <summary>A trigger box that travels with its object but keeps the world's axes, however that leans or turns.</summary>
public sealed class Collider : Component
{
    /// <summary>From the object's position.</summary>
    public Vector3 Center { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>Contacts are only made between a probe and a box that is none: all other boxes ignore each other.</summary>
    public bool IsProbe { get; init; }

    /// <summary>Rigid bodies bounce off it.</summary>
    public bool IsSolid { get; set; }

    /// <summary>For a probe, where the other object stood from this one at the instant its latest contact began.</summary>
    public Vector3 ContactOffset { get; internal set; }

    internal Double3 Middle => Transform.Position + Center;
    internal Double3 LastMiddle { get; private set; }

    /// <summary>Tells the box that it was put where it is, so that it touches nothing on the way there.</summary>
    public void RestartSweep() => LastMiddle = Middle;

    protected override void OnEnable()
    {
        RestartSweep();
        Contacts.Boxes.Add(this);
    }

    protected override void OnDisable() => Contacts.Boxes.Remove(this);
}
