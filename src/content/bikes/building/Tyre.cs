namespace Pallowen.Content.Bikes.Building;

/// <summary>Where a wheel stands and how large it is, in centimetres.</summary>
internal readonly record struct Tyre(float Z, float Radius, float Rim, float Width)
{
    public Vector3 Axle => new(0, Radius, Z);
}
