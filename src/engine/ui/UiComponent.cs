namespace Pallowen.Engine.Ui;

/// <summary>A component of an interface element, whose transform is a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;
}
