/*
 * Controls the lamps, ground light and shadow of a traffic vehicle. FindLights looks up the child
 * objects when the component is created, and the rest relies on what it found. Activate calls
 * ResetLights and CastShadow for each new run, after it has set isOnOppositeLane, because that
 * flag selects the lamps and turns the shadow. While the vehicle is active, the physics step
 * updates tunnel lighting, signals, headlight flashes and the fading of the ground light.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Game.Race.Traffic;

public sealed partial class TrafficMover
{
    private const float GroundLightReach = 60;
    /// <summary>
    /// More choices than patterns: draws 0 to 3 pick one and 4 to 11 pick nothing, so about one
    /// driver in three flashes.
    /// </summary>
    private const int FlashChoices = 12;

    /// <summary>Seconds on, off, on and so forth. The other choices are drivers who do not flash at all.</summary>
    private static readonly float[][] FlashPatterns =
        [[0.65f], [0.3f, 0.1f, 0.6f], [0.3f, 0.1f, 0.3f, 0.1f, 0.6f], [0.5f, 0.15f, 0.6f]];

    /// <summary>Shown only in the rain.</summary>
    public List<SceneObject> lightsForHighGfx = [];

    /// <summary>Of the pool of light on the road.</summary>
    public Color lightColor = Color.White;

    /// <summary>
    /// Both flags may be true at once, which KeepDistance uses to make a hit vehicle blink on both
    /// sides.
    /// </summary>
    public bool isSignalingLeft;
    public bool isSignalingRight;

    private SceneObject stopLeftObj = null!, stopRightObj = null!;
    private SceneObject? stopMiddleObj;
    private SceneObject shortlightLeftObj = null!, shortlightRightObj = null!;
    private SceneObject backlightLeftObj = null!, backlightRightObj = null!;
    private SceneObject signalLeftObj = null!, signalRightObj = null!;
    private SceneObject lightGround = null!;
    /// <summary>
    /// Stays null by daylight, when FadeGroundLight has nothing to do.
    /// </summary>
    private Material? lightMat;
    private bool isLightGroundActive;
    private bool signalBlink;
    private float signalBlinkTimer;
    private float signalBlinkTime = 0.3f;
    private bool hasDoneSelector;
    /// <summary>
    /// The tunnel state at the last check, so that lights are switched only when it changes.
    /// </summary>
    private bool oldIsInTunnel;
    private Transform shadowTrans = null!;
    /// <summary>
    /// Magnitudes without sign, so CastShadow can choose the signs anew on every run.
    /// </summary>
    private float absShadowX, shadowY, absShadowZ, absScaleX;

    /// <summary>Flashes the headlights, in one of several tempers.</summary>
    public IEnumerator<Wait> StartSelector()
    {
        float[] pattern = FlashPatterns.ElementAtOrDefault(Rng.Range(0, FlashChoices)) ?? [];
        for (int i = 0; i < pattern.Length; i++)
        {
            // Even steps are lit and odd ones dark: the second pattern gives 0.3 s on, 0.1 s off,
            // 0.6 s on.
            ShowHeadlights(i % 2 == 0);
            yield return Wait.Seconds(pattern[i]);
        }

        // Patterns end on a lit step, so the lamps must be put out here. An empty pattern leaves
        // them untouched.
        if (pattern.Length > 0) ShowHeadlights(false);
    }

    /// <summary>
    /// ResetLights only turns these lights on, so a dry ride relies on this call to have them off.
    /// </summary>
    protected override void OnStart() => ShowRainLights(GameStateManager.isRaining);

    /// <summary>
    /// A missing child throws here, with its name, except for stop_middle, which a vehicle may
    /// lack.
    /// </summary>
    private void FindLights()
    {
        SceneObject Child(string name) =>
            Object.Find(name) ?? throw new InvalidOperationException($"\"{Object.Name}\" has no \"{name}\".");

        (stopLeftObj, stopRightObj, stopMiddleObj) = (Child("stop_left"), Child("stop_right"), Object.Find("stop_middle"));
        (shortlightLeftObj, shortlightRightObj) = (Child("shortlight_left"), Child("shortlight_right"));
        (backlightLeftObj, backlightRightObj) = (Child("backlight_left"), Child("backlight_right"));
        (signalLeftObj, signalRightObj) = (Child("signal_left"), Child("signal_right"));
        SwitchLightsOff();

        lightGround = Child("qh_light_ground");
        // Darkness is read once, at creation. Each vehicle fades by its own distance, hence a
        // material of its own.
        isLightGroundActive = GameStateManager.IsDark;
        lightGround.SetActive(isLightGroundActive);
        if (isLightGroundActive) lightMat = lightGround.Require<Renderer>().OwnMaterial();

        shadowTrans = Child("shadowHigh").Transform;
        var shadow = (Vector3)shadowTrans.LocalPosition;
        (absShadowX, shadowY, absShadowZ) = (MathF.Abs(shadow.X), shadow.Y, MathF.Abs(shadow.Z));
        absScaleX = MathF.Abs(shadowTrans.LocalScale.X);
    }

    /// <summary>
    /// Everything goes dark first, because the previous run may have been in the other direction
    /// and have lit the other pair. A vehicle placed inside a tunnel starts as if outside, and the
    /// next physics step corrects it.
    /// </summary>
    private void ResetLights()
    {
        hasDoneSelector = oldIsInTunnel = isSignalingLeft = isSignalingRight = false;
        signalBlinkTimer = 0;
        SwitchLightsOff();
        ShowDrivingLights(GameStateManager.IsDark);
        if (GameStateManager.isRaining) ShowRainLights(true);
    }

    /// <summary>The shadow is a flat picture under the vehicle, flipped so that it falls away from the sun.</summary>
    private void CastShadow()
    {
        float facing = isOnOppositeLane ? -1 : 1;
        // An oncoming vehicle is turned by 180 degrees, so its local signs must be reversed to get
        // the same direction on the road. With the sun at Right, side is -1 for a vehicle going
        // the rider's way and 1 for an oncoming one, and both shadows fall to the left. Middle is
        // handled like Left.
        float side = WeatherManager.Instance.GetActiveWeather().sunOrientation == SunOrientation.Right ? -facing : facing;
        shadowTrans.LocalPosition = new Double3(side * absShadowX, shadowY, -facing * absShadowZ);
        shadowTrans.LocalScale = new Vector3(-side * absScaleX, shadowTrans.LocalScale.Y, 1);
    }

    private void UpdateTunnelLights()
    {
        bool isInTunnel = TerrainManager.Instance.IsInTunnel(trans.LocalPosition.Z);
        if (isInTunnel == oldIsInTunnel) return;

        oldIsInTunnel = isInTunnel;
        // Rain lights go off under the roof. Driving lights change only by day, since in the dark
        // they are on already.
        if (GameStateManager.isRaining) ShowRainLights(!isInTunnel);
        if (!GameStateManager.IsDark) ShowDrivingLights(isInTunnel);
    }

    private void BlinkSignals()
    {
        signalBlinkTimer += Time.Delta;
        // Both sides share this phase, so a vehicle signalling left and right blinks them in step.
        if (signalBlinkTimer > signalBlinkTime) (signalBlinkTimer, signalBlink) = (0, !signalBlink);
        signalLeftObj.SetActive(isSignalingLeft && signalBlink);
        signalRightObj.SetActive(isSignalingRight && signalBlink);
    }

    private void WarnWrongWayRider(float ahead)
    {
        // OnPhysicsStep calls this only for oncoming vehicles, so an equal laneId means that the
        // two are heading for each other.
        bool isOnCollisionCourse = motorMover.isOnOppositeLane && motorMover.laneId == laneId && ahead is > 40 and < 74;
        if (GameStateManager.IsDark || hasDoneSelector || !isOnCollisionCourse) return;

        // Set even when StartSelector draws no pattern, so each run gets a single chance to flash.
        hasDoneSelector = true;
        StartRoutine(StartSelector());
    }

    /// <summary>
    /// Full strength level with the bike, half at a distance of 30 and nothing from 60 on, ahead or
    /// behind.
    /// </summary>
    private void FadeGroundLight(float ahead) =>
        lightMat?.SetColor("_Color", lightColor.WithAlpha(Scalar.Clamp01(1 - MathF.Abs(ahead) / GroundLightReach)));

    private void SwitchLightsOff()
    {
        ShowHeadlights(false);
        ShowStopLights(false);
        SceneObjects.SetActive(false, backlightLeftObj, backlightRightObj, signalLeftObj, signalRightObj);
    }

    /// <summary>Only the pair that the rider can see.</summary>
    private void ShowDrivingLights(bool on)
    {
        if (isOnOppositeLane) ShowHeadlights(on);
        else SceneObjects.SetActive(on, backlightLeftObj, backlightRightObj);
    }

    private void ShowHeadlights(bool on) => SceneObjects.SetActive(on, shortlightLeftObj, shortlightRightObj);

    private void ShowStopLights(bool on) => SceneObjects.SetActive(on, stopLeftObj, stopRightObj, stopMiddleObj);

    private void ShowRainLights(bool on) => lightsForHighGfx.SetActive(on);
}
