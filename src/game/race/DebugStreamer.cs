/*
 * Shows the bike's top speed, rpm limit, rpm and gear in a label that OnStart builds and OnUpdate
 * rewrites.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.Race;

/// <summary>A developer's read-out of the bike, for tuning a gearbox. Add it to any object of a race scene.</summary>
public sealed class DebugStreamer : Component
{
    private MotorMover motorMover = null!;
    private Label readOut = null!;

    protected override void OnStart()
    {
        // The bike must be in the scene by now, as the read-out uses it without a null test.
        motorMover = Tags.Find<MotorMover>(Tags.Motor);

        var screen = UiRect.Create(nameof(DebugStreamer), Object).Object;
        // The highest possible order draws the text over the other canvases.
        screen.Add(new Canvas { Order = int.MaxValue });
        var lowerHalf = UiRect.Create("Read-out", screen);
        (lowerHalf.AnchorMin, lowerHalf.AnchorMax) = (Vector2.Zero, new Vector2(1, 0.5f));
        readOut = lowerHalf.Object.Add(new Label { Alignment = Vector2.UnitY });
    }

    protected override void OnUpdate() => readOut.Text = $"""
        Max Speed: {RaceMath.ToKmh(motorMover.GetMaxSpeed())}
        Max Rpm: {motorMover.MaxEngineRPM}
        Rpm: {motorMover.GetRpm()}
        Gear: {motorMover.GetGear()}
        """;
}
