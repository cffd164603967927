/*
 * Drives what the rider sees of the cockpit: needles, digital readouts, gloves and the hands'
 * animations. UpdateDashboard reads the speed, rpm and gear that the rest of the class works out
 * and only displays them. MoveHands compares the input with that of its previous call, so that the
 * animators hear of changes only. The readouts' colour is set by ChangeIndicatorColor, and also by
 * the tunnel fade through ColorIndicators.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    public bool hasAnalogSpeedIndicator;
    public Transform? analogSpeedIndicator;
    /// <summary>
    /// Full scale in the dial's own unit: mph if isAnalogSpeedIndicatorMph is set, otherwise km/h.
    /// It is a divisor, so it must not be zero when the dial is in use.
    /// </summary>
    public float maxAnalogSpeedIndicatorValue;
    public float analogSpeedIndicatorAngleAtZero;
    public float analogSpeedIndicatorAngleAtMax;
    public bool isAnalogSpeedIndicatorMph;

    public bool hasAnalogRpmIndicator;
    public Transform? analogRpmIndicator;
    public float maxAnalogRpmIndicatorValue;
    public float analogRpmIndicatorAngleAtZero;
    public float analogRpmIndicatorAngleAtMax;

    public bool hasDigitalSpeedIndicator;
    public WorldText? digitalSpeedIndicatorText;
    public bool hasDigitalRpmIndicator;
    public WorldText? digitalRpmIndicatorText;
    public bool hasDigitalGearIndicator;
    public WorldText? digitalGearIndicatorText;
    public Color digitalIndicatorColorDay = Color.Black;
    public Color digitalIndicatorColorNight = Color.Black;

    [Wired] public Animator leftHandAnimator = null!;
    [Wired] public Animator rightHandAnimator = null!;

    /// <summary>Every renderer on and below these two wears the glove in its first slot.</summary>
    [Wired] public SceneObject leftHandMesh = null!;
    [Wired] public SceneObject rightHandMesh = null!;

    private readonly int clutchAnimationId = Animator.IdOf("activateClutch");
    private readonly int throttleAnimationId = Animator.IdOf("throttle");
    private readonly int brakeAnimationId = Animator.IdOf("brake");
    private bool oldGasPressed;
    private bool oldBrakePressed;

    /// <summary>
    /// The index counts from 0 and the assets from 1, so index 0 loads GloveMat1.
    /// </summary>
    public static Material SelectedGloveMaterial =>
        Resources.Load<Material>($"_GloveMats/GloveMat{Globals.selectedGloveIndex + 1}");

    public void ChangeIndicatorColor() =>
        ColorIndicators(GameStateManager.IsDark ? digitalIndicatorColorNight : digitalIndicatorColorDay);

    private void ColorIndicators(Color color)
    {
        digitalSpeedIndicatorText?.Color = color;
        digitalRpmIndicatorText?.Color = color;
        digitalGearIndicatorText?.Color = color;
    }

    private void PutOnGloves()
    {
        foreach (var part in leftHandMesh.GetAllInTree<Renderer>().Concat(rightHandMesh.GetAllInTree<Renderer>()))
        {
            part.Material = SelectedGloveMaterial;
        }
    }

    private void MoveHands()
    {
        // The throttle is a state that the animator holds, so both press and release must be
        // passed on.
        if (Input.gasPressed != oldGasPressed) rightHandAnimator.SetBool(throttleAnimationId, Input.gasPressed);
        // Braking is a one-off trigger, fired on the press alone; without the check of the old
        // value it would fire again on each call while the brake is held.
        if (Input.brakePressed && !oldBrakePressed) rightHandAnimator.SetTrigger(brakeAnimationId);
        (oldGasPressed, oldBrakePressed) = (Input.gasPressed, Input.brakePressed);
    }

    private void UpdateDashboard()
    {
        float kmh = GetSpeedKmh(), mph = Utility.KmhToMph(kmh);
        if (hasAnalogSpeedIndicator)
        {
            // The dial's face is fixed, so its unit comes from the bike and not from the player's
            // setting, which only the digital readout follows.
            float share = (isAnalogSpeedIndicatorMph ? mph : kmh) / maxAnalogSpeedIndicatorValue;
            TurnNeedle(analogSpeedIndicator, analogSpeedIndicatorAngleAtZero, analogSpeedIndicatorAngleAtMax, share);
        }

        if (hasAnalogRpmIndicator)
        {
            float share = curRpm / maxAnalogRpmIndicatorValue;
            TurnNeedle(analogRpmIndicator, analogRpmIndicatorAngleAtZero, analogRpmIndicatorAngleAtMax, share);
        }

        if (hasDigitalSpeedIndicator)
        {
            // The cast drops the fraction: 99.9 shows as 99.
            digitalSpeedIndicatorText?.ShowNumber((int)(Globals.speedUnit == SpeedUnit.Mph ? mph : kmh));
        }

        if (hasDigitalRpmIndicator) digitalRpmIndicatorText?.ShowNumber((int)curRpm);
        if (hasDigitalGearIndicator) digitalGearIndicatorText?.ShowNumber(GetGear());
    }

    /// <summary>
    /// The share is not clamped, as float.Lerp extrapolates: with angles 0 and -200, a share of 0.5
    /// gives -100 and one of 1.1 gives -220, past the end of the scale.
    /// </summary>
    private static void TurnNeedle(Transform? needle, float angleAtZero, float angleAtMax, float share) =>
        needle?.LocalRotation = Euler.Rotation(0, 0, float.Lerp(angleAtZero, angleAtMax, share));
}
