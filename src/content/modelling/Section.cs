namespace Pallowen.Content.Modelling;

/// <summary>A cross-section of a <see cref="Shapes.Hull"/>, symmetric about x = 0.</summary>
/// <param name="Squareness">2 is an ellipse; 4 and more, a box with round corners.</param>
/// <param name="Taper">Above 0 narrows the top, below 0 the bottom.</param>
/// <param name="Lean">How far ahead of its middle the section's top lies.</param>
public readonly record struct Section(
    float Z, float Bottom, float Top, float HalfWidth, float Squareness = 2.5f, float Taper = 0, float Lean = 0)
{
    public Vector3[] Ring(int points)
    {
        var (z, bottom, top, halfWidth, squareness, taper, lean) = this;
        return [.. Outline.Oval(1, 1, points, squareness).Select(p =>
            new Vector3(p.X * halfWidth * (1 - taper * p.Y), float.Lerp(bottom, top, (p.Y + 1) / 2), z + lean * p.Y))];
    }
}
