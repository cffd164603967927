namespace Pallowen.Engine.Graphics;

/// <summary>
/// A short read-out of digits in the world, facing -z, that ends at its object. Its material's texture is a row of equal
/// cells, one for each digit.
/// </summary>
public sealed class WorldText : Renderer
{
    private const string Characters = "0123456789";

    private char[] shown = [];
    private int length;

    public Vector2 CellSize { get; init; } = Vector2.One;

    public string Text
    {
        get => new(shown, 0, length);
        set => (shown, length) = (value.ToCharArray(), value.Length);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Sets the text without making a string, for read-outs that change all the time.</summary>
    public void ShowNumber(int number)
    {
        while (!number.TryFormat(shown, out length)) shown = new char[shown.Length + 4];
    }

    protected internal override void Submit(View view, in Placement placement)
    {
        var model = placement.RelativeTo(view.Eye);
        var right = Vector3.TransformNormal(Vector3.UnitX * CellSize.X, model);
        var up = Vector3.TransformNormal(Vector3.UnitY * CellSize.Y, model);
        for (int i = 0; i < length; i++)
        {
            float cell = Characters.IndexOf(shown[i]);
            if (cell < 0) continue;

            var uv = new Rect(new(cell / Characters.Length, 0), new((cell + 1) / Characters.Length, 1));
            view.AddQuad(Material, model.Translation + right * (i + 0.5f - length), right / 2, up / 2, uv, Color);
        }
    }
}
