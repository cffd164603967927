namespace Pallowen.Engine.Graphics;

/// <summary>A light that shines along its own +z. A picture takes two directional lights, the sun first, and one spot.</summary>
public sealed class Light : Component
{
    public LightType Type { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Colours and scales the light on top of what the rules set, as low air reddens the sun.</summary>
    public Color Filter { get; set; } = Color.White;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    public float Range { get; set; } = 50;

    /// <summary>
    /// Whether a spot at a point, shining along a unit vector, may light any point of a sphere. Its beam ends sharply at the
    /// edge of its cone and at its range, so that what lies wholly outside them takes none of its light.
    /// </summary>
    public bool MayReach(Vector3 origin, Vector3 direction, Vector3 center, float radius)
    {
        var offset = center - origin;
        float distance = offset.Length();
        if (distance - radius >= Range) return false;
        if (distance <= radius) return true;

        // Beside the cone, the sphere's centre is nearest to its surface at the angle past its edge; behind it, to its tip.
        var (sin, cos) = MathF.SinCos(SpotAngle / 2 * Scalar.DegreesToRadians);
        float along = Vector3.Dot(offset, direction);
        float across = MathF.Sqrt(MathF.Max(distance * distance - along * along, 0));
        return along * cos + across * sin > 0 && across * cos - along * sin < radius;
    }
}
