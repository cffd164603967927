/*
 * Places the object at half the text's width plus an offset from the centre, at the start and
 * again on every physics step, so it follows changes of the text.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Keeps its object, such as an icon, beside a centred text whose width changes.</summary>
public sealed class PositionSetterWrtTextSize : Component
{
    [Wired] public Label text = null!;
    public PositionWrtText positionWrtText = PositionWrtText.Right;
    public float xOffset;
    public float yOffset;

    private Double3 curPos;

    private Transform trans => Transform;

    public void UpdatePos()
    {
        // A text 200 wide with an xOffset of 10 gives x = 110 on the right and -110 on the left.
        float reach = text.TextSize.X / 2 + xOffset;
        curPos = new(positionWrtText == PositionWrtText.Right ? reach : -reach, yOffset, 0);
        trans.LocalPosition = curPos;
    }

    protected override void OnStart() => UpdatePos();

    protected override void OnPhysicsStep() => UpdatePos();
}
