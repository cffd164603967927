using Pallowen.Engine.Ui;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>Fills an image by the share of its top speed that the bike is doing.</summary>
internal sealed class SpeedBar(InGameHUDManager hud, Image bar) : Component
{
    protected override void OnAfterMovement() => bar.FillAmount = hud.motorMover.curSpeed / hud.motorMover.maxSpeed;
}
