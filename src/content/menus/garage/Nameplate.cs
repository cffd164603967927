using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Content.Menus.Garage;

/// <summary>Keeps the name of the bike on the stand in a label.</summary>
internal sealed class Nameplate(Label label) : Component
{
    protected override void OnAfterMovement() => label.Text = MotorManager.Selected.nickName;
}
