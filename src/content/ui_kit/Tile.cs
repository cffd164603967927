using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>The parts of a button that carries a picture.</summary>
public sealed class Tile : UiComponent
{
    public required Button Button { get; init; }
    public required RawImage Picture { get; init; }
    public required Label Title { get; init; }

    /// <summary>Where locks, prices and badges are added.</summary>
    public SceneObject Face => Button.Face();
}
