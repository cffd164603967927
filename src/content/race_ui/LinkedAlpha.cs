using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.RaceUi;

/// <summary>Fades a layer in step with something else, such as a dimmer above it.</summary>
internal sealed class LinkedAlpha(CanvasGroup group, Func<float> alpha) : Component
{
    public static SceneObject Layer(SceneObject parent, string name, Func<float> alpha)
    {
        var layer = Kit.Layer(parent, name);
        return layer.Add(new LinkedAlpha(layer.Add<CanvasGroup>(), alpha)).Object;
    }

    protected override void OnAfterMovement() => group.Alpha = Scalar.Clamp01(alpha());
}
