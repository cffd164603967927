namespace Pallowen.Engine.Graphics;

/// <summary>A picture that always faces the camera, such as a lamp's halo. All of one material share a draw call.</summary>
public sealed class Billboard : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>The least share of its distance that its height keeps, so that a far lamp stays a visible point.</summary>
    public float LeastAngularSize { get; set; }

    protected internal override void Submit(View view, in Placement placement)
    {
        var center = (Vector3)(placement.Origin - view.Eye);
        var half = Size / 2 * MathF.Max(1, center.Length() * LeastAngularSize / Size.Y);
        view.AddQuad(Material, center, view.Right * half.X, view.Up * half.Y, Rect.Unit, Color);
        if (view.Atmosphere.Wetness > 0) Mirror(view, center, half.X);
    }

    // Wet asphalt draws a lamp's image out into a streak that runs towards the eye.
    private void Mirror(View view, Vector3 center, float halfWidth)
    {
        const float lift = 0.03f, middle = 0.56f, halfLength = 0.36f;
        var level = center with { Y = 0 };
        var color = Color.WithAlpha(Color.A * view.Atmosphere.Wetness);
        view.AddQuad(Material, (level * middle) with { Y = lift - (float)view.Eye.Y }, view.Right * (halfWidth * middle),
            level * halfLength, Rect.Unit, color);
    }
}
