using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.UiKit;

/// <summary>The parts of a titled panel that slides in over a screen.</summary>
public sealed class Popup : UiComponent
{
    public required MenuCanvasTweener Tweener { get; init; }
    public required Label Title { get; init; }
    public required Button? Close { get; init; }

    /// <summary>The room between the heading and the footer, inside the margins.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>A centred row for the buttons.</summary>
    public required SceneObject Footer { get; init; }

    /// <summary>The whole panel, which is active while the popup shows.</summary>
    public SceneObject Panel => Tweener.innerObj;
}
