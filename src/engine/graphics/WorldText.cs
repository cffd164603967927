namespace Pallowen.Engine.Graphics;

/// <summary>A short read-out in the world, facing -z. Its material's texture is a row of equal cells, one for each character.</summary>
public sealed class WorldText : Renderer
{
    public string Characters { get; init; } = "0123456789";
    public Vector2 CellSize { get; init; } = Vector2.One;

    /// <summary>Where the object lies along the text: 0 at its left end, 1 at its right.</summary>
    public float Pivot { get; init; } = 1;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    protected internal override void Submit(View view, in Placement placement)
    {
        var model = placement.RelativeTo(view.Eye);
        var right = Vector3.TransformNormal(Vector3.UnitX * CellSize.X, model);
        var up = Vector3.TransformNormal(Vector3.UnitY * CellSize.Y, model);
        for (int i = 0; i < Text.Length; i++)
        {
            float cell = Characters.IndexOf(Text[i]);
            if (cell < 0) continue;

            var uv = new Rect(new(cell / Characters.Length, 0), new((cell + 1) / Characters.Length, 1));
            view.AddQuad(Material, model.Translation + right * (i + 0.5f - Text.Length * Pivot), right / 2, up / 2, uv, Color);
        }
    }
}
