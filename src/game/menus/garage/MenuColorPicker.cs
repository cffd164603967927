using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>Picks the colour under a thumb that is pressed or dragged over a spectrum.</summary>
public sealed class MenuColorPicker : SingleInstance<MenuColorPicker>
{
    [Wired] public RawImage colorSpectrum = null!;
    [Wired] public Image thumb = null!;

    private Color mValue = Color.White;

    public event Action? onChange;

    public Color Value
    {
        get => mValue;
        set
        {
            if (Utility.CompareColorEquality(value, mValue)) return;

            mValue = value;
            if (IsRunning) onChange?.Invoke();
        }
    }

    private Transform thumbTrans => thumb.Transform;
    private Texture texture => colorSpectrum.Texture!;

    public Color GetColor()
    {
        // A texture's rows count from the top.
        var share = thumbTrans.LocalPosition.XY / colorSpectrum.Rect.Extent;
        return texture.Sample(0.5f + share.X, 0.5f - share.Y);
    }

    public Vector3 GetThumbPosition() => (Vector3)thumbTrans.LocalPosition;

    public void SetThumbPosition(Vector3 pos)
    {
        thumbTrans.LocalPosition = pos;
        Value = GetColor();
    }

    /// <summary>Moves the thumb as near to a point of the canvas as the spectrum reaches.</summary>
    public void UpdateThumbPosition(Vector3 position)
    {
        var half = colorSpectrum.Rect.Extent / 2;
        thumbTrans.Position = position;
        thumbTrans.LocalPosition = new Vector3(Vector2.Clamp(thumbTrans.LocalPosition.XY, -half, half), 0);
    }

    public void OnPointerDown(Pointer eventData) => OnDrag(eventData);

    public void OnDrag(Pointer eventData)
    {
        UpdateThumbPosition(new(Canvas.FromScreen(eventData.Position), 0));
        Value = GetColor();
    }

    protected override void OnCreate() => Value = GetColor();
}
