using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Menus.Garage;

/// <summary>Makes its panel show what another of the same build shows, so that a bike on sale can be judged too.</summary>
internal sealed class StrengthsEcho(SceneObject original) : Component
{
    private (SceneObject From, SceneObject To)[] pairs = [];

    protected override void OnCreate() => pairs = [.. original.Tree().Zip(Object.Tree())];

    protected override void OnAfterMovement()
    {
        foreach (var (from, to) in pairs)
        {
            to.SetActive(from.ActiveSelf);
            to.Rect().Size = from.Rect().Size;
            to.Get<Label>()?.Text = from.Require<Label>().Text;
        }
    }
}
