namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Pulses the scale of its object.</summary>
public sealed class PanelPingPongScaler : PanelPingPong
{
    public float startScale = 1;
    public float endScale = 1.2f;

    protected override (float Start, float End) Ends => (startScale, endScale);

    protected override void Apply(float value) => Transform.LocalScale = new(value);
}
