using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>
/// Lines up the active children of its element, left to right or top to bottom, and keeps them so as they change.
/// </summary>
public sealed class Flow : UiComponent
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    /// <summary>Where the line lies in the element's rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Gives each label only the room that its text takes; one without a width always gets just that.</summary>
    public bool HugsText { get; set; }

    /// <summary>When set, the element is as long as its line with this much more at each end.</summary>
    public float? Padding { get; set; }

    protected override void OnEnable() => Arrange();

    protected override void OnAfterMovement() => Arrange();

    private void Arrange()
    {
        var axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var children = Object.Children;
        float length = -Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf) length += Vector2.Dot(RoomOf(children[i]).Size, axis) + Spacing;
        }

        if (Padding is { } padding) Rect.Size += axis * (length + 2 * padding - Vector2.Dot(Rect.Extent, axis));

        var area = Rect.Rect;
        float before = Padding ?? Vector2.Dot((area.Size - new Vector2(length)) * Alignment, axis);
        float cursor = Vector2.Dot(area.Min, axis) + before + (IsVertical ? length : 0);
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;

            var room = RoomOf(children[i]);
            var corner = area.Min + (area.Size - room.Size) * Alignment;
            corner = IsVertical ? corner with { Y = cursor - room.Height } : corner with { X = cursor };
            children[i].Transform.LocalPosition = new Vector3(corner - room.Min, 0);
            cursor += IsVertical ? -room.Height - Spacing : room.Width + Spacing;
        }
    }

    private Rect RoomOf(SceneObject child)
    {
        var box = child.Rect().Rect;
        if (child.Get<Label>() is not { } label) return box;

        return HugsText || box.Width == 0 || box.Height == 0 ? label.TextArea : box;
    }
}
