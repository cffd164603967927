/*
 * Keeps the riding display up to date: score, distance, speed, timers, combo, wheelie charge and
 * the alarm in the last seconds of a timed ride. PrepareDisplay sets the units and first colours,
 * SlideDisplayIn brings in the groups that the mode needs, and RefreshDisplay then copies the
 * state of the ride to the labels on each call. RefreshWheelieRings, RefreshBoost and
 * HandleCriticalTime compare the state with an old field, to recolour, swap icons or start and
 * stop the ticking only on a change.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    /// <summary>
    /// One divided by 3.5: the bar is full at a comboTimer of 3.5 and empty at 0.
    /// </summary>
    private const float ComboBarPerSecond = 0.28571f;

    /// <summary>A full charge fills three quarters of its ring.</summary>
    private const float WheelieRingShare = 0.75f;

    /// <summary>
    /// The volume of the tick is 1.6 - 0.2 * seconds left: silent at 8 seconds, 0.6 at 5, and full
    /// from 3 seconds down.
    /// </summary>
    private const float CriticalSeconds = 8, TickVolumeAtZero = 1.6f, TickVolumePerSecond = 0.2f;

    public Color wheelieNormalColor = new(1, 0.345f, 1, 0.39f);
    public Color wheelieChargingColor = new(1, 1, 1, 0.39f);
    public Color textOrangeColor = new(1, 0.702f, 0);
    public Color textGreenColor = new(0.2353f, 1, 0);
    public Color textWheelieColor = new(1, 0.5882f, 1);
    public Color textRedColor = new(1, 0.176f, 0.176f);
    public Color textGrayColor = Color.Grey(0.7843f);
    public Vector3 textScaleStartVec = new(1, 0.9f, 1);
    public Vector3 textScaleTargetVec = new(1.2f, 1.08f, 1);

    [Wired] public Label lblScoreValue = null!, lblDistanceValue = null!, lblSpeedValue = null!, lblComboValue = null!;
    [Wired] public Label lblHighSpeedValue = null!, lblOpposingLaneValue = null!, lblTimeValue = null!, lblTimeSeconds = null!;
    [Wired] public Label lblSpeedUnit = null!, lblDistanceUnit = null!;
    [Wired] public Image bckTimeImg = null!, sldComboProgress = null!;
    [Wired] public Image wheelieProgressLeft = null!, wheelieProgressRight = null!, linearWheelieProgress = null!;
    [Wired] public SceneObject scoreOneBoost = null!, scoreTwoBoost = null!, scoreWheelieBoost = null!;
    [Wired] public Transform transSpeedGroup = null!, transDistanceGroup = null!, transTimeGroup = null!;
    [Wired] public MenuItemMover scoreGroupMover = null!, speedGroupMover = null!, distanceGroupMover = null!;
    [Wired] public MenuItemMover timeLeftMover = null!, btnPauseMover = null!, linearWheelieMover = null!;
    [Wired] public MenuItemMover opposingLaneMover = null!, highSpeedMover = null!, comboMover = null!;

    // Colours and icons change only when the state that they show does.
    public WheelieState oldWheelieState = WheelieState.Charging;
    /// <summary>
    /// Has to match the icons and the colour that are on the screen at first, since RefreshBoost
    /// touches them only when the state differs from this.
    /// </summary>
    public ScoreBoostState oldScoreBoostState = ScoreBoostState.None;
    public bool isTimerAtCriticValue, oldIsTimerAtCriticValue;

    private Transform lblTimeValueTrans => lblTimeValue.Transform;
    private Transform lblTimeSecondsTrans => lblTimeSeconds.Transform;

    public void SetComboText(string text) => lblComboValue.Text = text;

    public void SetScoreText(string text) => lblScoreValue.Text = text;

    private void PrepareDisplay()
    {
        // oldWheelieState begins as Charging, so RefreshWheelieRings sees no change at first and
        // relies on the colour set here.
        wheelieProgressLeft.Color = wheelieProgressRight.Color = wheelieChargingColor;
        lblSpeedUnit.Text = UsesMiles ? "MPH" : "KMH";
        lblDistanceUnit.Text = UsesMiles ? "MI." : "KM";
        // The day colour is read from the sprite before the strip is recoloured for the dark;
        // afterwards it would be lost. The night colour is white with the same alpha.
        missionSpriteDayColor = missionMotorSprite.Color;
        missionSpriteNightColor = Color.White.WithAlpha(missionSpriteDayColor.A);
        if (GameStateManager.IsDark) ColorMissionStrip(missionSpriteNightColor);
    }

    private void SlideDisplayIn()
    {
        // RefreshDisplay reads this back and writes the time only while the group is inside.
        timeLeftMover.isInside = GameStateManager.HasTimeLimit;
        scoreGroupMover.isInside = Mode != GameMode.Relax;
        distanceGroupMover.isInside = speedGroupMover.isInside = btnPauseMover.isInside = true;
    }

    private void RefreshDisplay()
    {
        // The limits below are compared in km/h; miles are only for showing. A player's choice of
        // unit therefore doesn't move the point at which high speed or the opposite lane starts to
        // show.
        float kmh = motorMover.GetSpeedKmh();
        bool isFast = kmh >= GameStateManager.minOvertakeSpeed;
        // The fraction is cut and not rounded, so a score of 99.9 still reads 99.
        ShowNumber(lblScoreValue, (int)Ride.GetScore(), Utility.GroupedDigits);
        ShowNumber(lblDistanceValue, InPlayerUnit(Ride.distanceInMeters), "F2");
        ShowNumber(lblSpeedValue, (int)(UsesMiles ? Utility.KmhToMph(kmh) : kmh));
        if (isFast) OpenSpeedHint();

        bool isScored = Mode != GameMode.Relax;
        comboMover.isInside = isScored && Ride.combo > 1;
        highSpeedMover.isInside = isScored && isFast;
        opposingLaneMover.isInside = isScored && kmh >= GameManager.LeastOpposingSpeed && motorMover.isOnOppositeLane;
        // Values are written only while their group is inside, so a group on its way out keeps the
        // last number it showed.
        if (highSpeedMover.isInside) ShowNumber(lblHighSpeedValue, Ride.curHighSpeedTimer, "F1");
        if (opposingLaneMover.isInside) ShowNumber(lblOpposingLaneValue, Ride.curOpposingLaneTimer, "F1");
        if (timeLeftMover.isInside) ShowNumber(lblTimeValue, Ride.timeLeft, "F1");
        if (comboMover.isInside) sldComboProgress.FillAmount = Ride.comboTimer * ComboBarPerSecond;

        RefreshWheelieRings();
        // Score boosts are shown only outside the career. In the career the mission strip is
        // refreshed instead, and only once its label is ready.
        if (!IsCareer) RefreshBoost();
        else if (isMissionValueLabelReady) RefreshMissionStrip();
    }

    private void RefreshWheelieRings()
    {
        if (motorMover.wheelieState != oldWheelieState)
        {
            oldWheelieState = motorMover.wheelieState;
            wheelieProgressLeft.Color = wheelieProgressRight.Color =
                oldWheelieState == WheelieState.Charging ? wheelieChargingColor : wheelieNormalColor;
        }

        // Unlike the colour, the fill follows the charge on each call: a charge of 1 fills 0.75 of
        // the image.
        wheelieProgressLeft.FillAmount = wheelieProgressRight.FillAmount = motorMover.curWheelieCharge * WheelieRingShare;
    }

    private void RefreshBoost()
    {
        if (Ride.scoreBoostState == oldScoreBoostState) return;

        oldScoreBoostState = Ride.scoreBoostState;
        ShowBoostIcon(oldScoreBoostState);
        lblScoreValue.Color = oldScoreBoostState switch
        {
            ScoreBoostState.One or ScoreBoostState.Two => textGreenColor,
            ScoreBoostState.Wheelie => textWheelieColor,
            _ => textOrangeColor,
        };
    }

    /// <summary>
    /// At most one icon is on, and None switches off all three.
    /// </summary>
    private void ShowBoostIcon(ScoreBoostState boost)
    {
        scoreOneBoost.SetActive(boost == ScoreBoostState.One);
        scoreTwoBoost.SetActive(boost == ScoreBoostState.Two);
        scoreWheelieBoost.SetActive(boost == ScoreBoostState.Wheelie);
    }

    private void HandleCriticalTime()
    {
        float timeLeft = Ride.timeLeft;
        // Time added to the clock turns this off, and so does the end of riding. Either way the
        // branch for leaving the alarm below restores the colours and stops the tick.
        isTimerAtCriticValue = timeLeft < CriticalSeconds && GameStateManager.IsRiding;
        if (isTimerAtCriticValue && !oldIsTimerAtCriticValue) Audio.PlayClockTick();
        if (!isTimerAtCriticValue && oldIsTimerAtCriticValue)
        {
            PulseTime(0);
            Audio.StopClockTick();
        }

        // Has to come after both tests for a change, which need the value from the last call, and
        // before the early return, or the end of the alarm would be acted on again and again.
        oldIsTimerAtCriticValue = isTimerAtCriticValue;
        if (!isTimerAtCriticValue) return;

        // A pause only mutes the tick. Stopping it would leave the rest of the alarm silent, as
        // the sound starts only when the alarm begins.
        Audio.SetClockTickVolume(isPanelPauseActive ? 0 : Scalar.Clamp01(TickVolumeAtZero - TickVolumePerSecond * timeLeft));

        // A triangle wave: calm on even seconds, red on odd ones.
        int whole = (int)timeLeft;
        // At 4.3 seconds the height is 0.3, at 3.3 it is 3 - 3.3 + 1 = 0.7, and it peaks at 3.0
        // before falling towards 2. The clamp holds it at 0 should the time drop below zero.
        PulseTime(Scalar.Clamp01(whole % 2 == 0 ? timeLeft - whole : whole - timeLeft + 1));
    }

    /// <summary>
    /// A height of 0 is the resting look and 1 the full alarm, so PulseTime(0) also serves as the
    /// reset.
    /// </summary>
    private void PulseTime(float height)
    {
        lblTimeValue.Color = lblTimeSeconds.Color = Color.Lerp(textOrangeColor, textRedColor, height);
        bckTimeImg.Color = Color.Lerp(textGrayColor, textRedColor, height);
        lblTimeValueTrans.LocalScale =
            lblTimeSecondsTrans.LocalScale = Vector3.Lerp(textScaleStartVec, textScaleTargetVec, height);
    }

    /// <summary>Metres as kilometres or miles, as the player has chosen.</summary>
    private static float InPlayerUnit(float meters) => UsesMiles ? Utility.KmToMiles(meters * KmPerMeter) : meters * KmPerMeter;

    /// <summary>Writes a number, and makes a new string only when the text changes.</summary>
    private static void ShowNumber<T>(Label label, T number, string format = "", string suffix = "") where T : ISpanFormattable
    {
        // The number and its suffix have to fit into this together; a suffix that runs over the
        // end makes CopyTo throw.
        const int longestText = 64;
        Span<char> buffer = stackalloc char[longestText];
        // A null provider means the current culture, so the decimal mark follows it.
        number.TryFormat(buffer, out int length, format, null);
        suffix.CopyTo(buffer[length..]);
        var text = buffer[..(length + suffix.Length)];
        if (!text.SequenceEqual(label.Text)) label.Text = text.ToString();
    }

    private static void SlideOut(params ReadOnlySpan<MenuItemMover> movers)
    {
        foreach (var mover in movers) mover.isInside = false;
    }
}
