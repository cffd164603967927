/*
 * Gives the inherited swing two scales as its ends and applies each eased value to all axes alike.
 */
namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Pulses the scale of its object.</summary>
public sealed class PanelPingPongScaler : PanelPingPong
{
    public float startScale = 1;
    public float endScale = 1.2f;

    private Transform trans => Transform;

    protected override (float Start, float End) Ends => (startScale, endScale);

    protected override void Apply(float value) => trans.LocalScale = new(value);
}
