using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>The shape of a kind of vehicle, whatever its paint. It stands on y = 0, centred, with its nose to +z.</summary>
internal abstract record VehicleBody
{
    public required string Name { get; init; }
    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }

    /// <summary>Each axle's distance from the tail, rearmost first.</summary>
    public required float[] Axles { get; init; }

    public float WheelRadius { get; init; } = 0.32f;
    public float TyreWidth { get; init; } = 0.22f;
    public Picture Wheel { get; init; } = WheelPictures.FiveSpoke;

    /// <summary>The share of a wheel's radius that is rim.</summary>
    public float RimShare { get; init; } = 0.7f;

    public float HalfWidth => Width / 2;
    public float TailZ => -Length / 2;
    public float NoseZ => Length / 2;

    public abstract LampCluster TailLamp { get; }
    public abstract LampCluster HeadLamp { get; }

    /// <summary>Where the high stop lamp is, if there is one.</summary>
    public virtual Vector3? MiddleStop => null;

    /// <summary>Small lamps on the right that outline a tall vehicle at night, at its tail or its nose.</summary>
    public virtual Vector3[] Markers => [];

    /// <summary>The bodywork that the lamps are set in.</summary>
    public abstract Skin LampPanels(Detail detail);

    /// <summary>Models everything but the lamps and the wheels.</summary>
    public abstract void Build(Workshop shop);

    /// <summary>Rear wheels of heavy vehicles come in pairs.</summary>
    public virtual float TreadOf(int axle) => TyreWidth;
}
