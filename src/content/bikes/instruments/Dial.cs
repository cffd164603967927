namespace Pallowen.Content.Bikes.Instruments;

/// <summary>A round instrument of a <see cref="DashLayout"/>.</summary>
internal readonly record struct Dial(Gauge Gauge, float X, float Y, float Radius)
{
    /// <summary>How far to each side of straight up the needle swings, in degrees.</summary>
    public const float Swing = 122;

    public Vector2 Centre => new(X, Y);
}
