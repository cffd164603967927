using Pallowen.Game.Core;

namespace Pallowen.Content.Places;

/// <summary>The choices that decide what a ride's scenery is modelled and lit for.</summary>
public readonly record struct RideSetting(
    Location Location, TimeOfDay Hour, DifficultyMode Direction, GraphicsQuality Quality, bool DrivesOnLeft = false)
{
    public bool IsNight => Hour == TimeOfDay.Night;

    /// <summary>Whether the traffic on that side of the road comes the other way, as its markings and parked cars show.</summary>
    public bool IsOncoming(float x) => Direction == DifficultyMode.TwoWay && x < 0 != DrivesOnLeft;

    /// <summary>Where the light of the sun or the moon comes from. It is always on the left, as the trees are painted.</summary>
    public Vector3 ToSun => Hour switch
    {
        // In the city it stands further back, so that it lights the flanks of the houses.
        TimeOfDay.Noon when Location == Location.City => Bearing(azimuth: -116, elevation: 40),
        TimeOfDay.Noon => Bearing(azimuth: -106, elevation: 39),
        TimeOfDay.Evening => Bearing(azimuth: -36, elevation: 17),
        _ => Bearing(azimuth: -50, elevation: 42),
    };

    /// <summary>The direction so many degrees right of the road ahead and above the horizon.</summary>
    public static Vector3 Bearing(float azimuth, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Euler.Rotation(-elevation, azimuth, 0));
}
