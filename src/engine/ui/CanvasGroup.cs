namespace Pallowen.Engine.Ui;

/// <summary>Fades an element together with all that is below it. What has faded away takes no pointer.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
