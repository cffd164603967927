using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Menus.Career;

/// <summary>Switches a camera off while a page that fills the screen hides all that it would draw.</summary>
internal sealed class Curtain(CanvasGroup page, Camera camera) : Component
{
    protected override void OnAfterMovement() => camera.Enabled = page.Alpha < 1;

    protected override void OnDisable() => camera.Enabled = true;
}
