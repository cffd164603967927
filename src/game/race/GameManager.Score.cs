/*
 * Turns riding into points, streaks and quest progress. CloseCall handles a single pass of a
 * vehicle: it extends the combo and adds points, and in a career seconds as well. KeepScore runs
 * on each physics step of the ride, adds points for speed, and ends the combo that CloseCall
 * builds up. FeedDistanceToQuests reports the distance that KeepScore has measured, in portions.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.RaceUi;

namespace Pallowen.Game.Race;

public sealed partial class GameManager
{
    /// <summary>The km/h from which riding on the opposite lane counts.</summary>
    public const float LeastOpposingSpeed = 30;

    private const float ComboWindow = 3.5f;
    private const int QuestCombo = 5;
    private const float QuestFeedInterval = 0.5f;

    // Speeds in km/h.
    private const float LeastScoringSpeed = 40;
    private const float CatwalkerSpeed = 150;
    private const float FastOvertakeSpeed = 200;

    private bool IsWheeling => motorMover.wheelieState == WheelieState.Wheeling;

    /// <summary>Scores one close pass of a vehicle, which was on the bike's left or right.</summary>
    public void CloseCall(bool isLeft)
    {
        if (Mode == GameMode.Relax) return;

        float speed = motorMover.GetSpeedKmh();
        // Each pass opens the full window again, so a combo lasts as long as the gaps stay within
        // it.
        comboTimer = ComboWindow;
        combo++;
        overtakeCount++;
        if (speed >= FastOvertakeSpeed) overtakeCountOver200++;
        maxCombo = Math.Max(maxCombo, combo);
        // Testing for equality reports the quest once per combo, as it reaches 5, and not again at
        // 6 or 7.
        if (combo == QuestCombo) Hud.ProcessQuest(QuestType.Q_Reach_Max_Combo, QuestCombo, 0);
        Hud.SetComboText($"{combo}");

        // Speed sets the worth and the combo caps it; the integer division cuts the result to
        // tens. At 110.3 km/h the worth is about 706: a combo of 8 allows 800, which leaves 700,
        // while a combo of 3 allows 300.
        int points = Math.Min((int)(20 * (speed - 100) + 500), 100 * combo) / 10 * 10;
        // The two factors multiply, so a pass during a wheelie on the opposite lane counts
        // sixfold: 700 becomes 4200.
        if (IsWheeling) points *= 2;
        if (motorMover.isOnOppositeLane) points *= 3;
        score += points;

        var side = isLeft ? CloseCallLocation.Left : CloseCallLocation.Right;
        // In a career the score has grown too, but the display shows the seconds won.
        if (Mode == GameMode.Career) AwardSeconds(side);
        else ShowPoints(points, side);
    }

    private void AwardSeconds(CloseCallLocation side)
    {
        var (seconds, text, color) = IsWheeling ? (0.3f, "+0.3", Hud.textWheelieColor) : (0.1f, "+0.1", Hud.textGreenColor);
        timeLeft += seconds;
        Hud.AnimateCloseCall(color, text, side, startAtBottom: IsWheeling, hasSecondsText: true);
    }

    private void ShowPoints(int points, CloseCallLocation side)
    {
        // The colour follows the boost that KeepScore set on its latest step.
        var color = scoreBoostState switch
        {
            ScoreBoostState.Two => Hud.textGreenColor,
            ScoreBoostState.Wheelie => Hud.textWheelieColor,
            _ => Hud.textOrangeColor,
        };
        Hud.AnimateCloseCall(color, $"+{points}", side, scoreBoostState == ScoreBoostState.Wheelie, hasSecondsText: false);
    }

    private void KeepScore()
    {
        float dt = Time.Delta, speed = motorMover.GetSpeedKmh();
        bool isFast = speed >= GameStateManager.minOvertakeSpeed, isOpposing = motorMover.isOnOppositeLane;
        int risks = (isFast ? 1 : 0) + (isOpposing ? 1 : 0);

        gamePlayTime += dt;
        // The cast turns 0, 1 or 2 risks into None, One or Two, so these members must keep those
        // values. A wheelie outranks the risks, and a career has no boost.
        scoreBoostState = Mode == GameMode.Career ? ScoreBoostState.None
            : IsWheeling ? ScoreBoostState.Wheelie
            : (ScoreBoostState)risks;
        if (speed > LeastScoringSpeed)
        {
            // The cube makes high speed pay far more. A step at 100 km/h adds 0.7 points, or 0.4
            // in an endless ride, before the boost; at 200 km/h it is eight times as much.
            score += speed * speed * speed * (Mode == GameMode.Endless ? 4e-7f : 7e-7f) * BoostFactor(risks);
            maxSpeedAchieved = MathF.Max(maxSpeedAchieved, speed);
        }

        if (IsWheeling) totalWheelieTimer += dt;
        if (IsWheeling && speed >= CatwalkerSpeed) catwalkerTimer += dt;
        // Stays at 0 while the bike is at a negative z.
        distanceInMeters = MathF.Max(0, motorMover.GetPosZ());

        // Dropping below the overtaking speed ends the combo at once, whatever is left of its
        // window.
        if (!isFast || comboTimer <= 0) combo = 0;
        if (comboTimer > 0) comboTimer -= dt;

        TimeStreak(isFast, ref curHighSpeedTimer, ref totalHighSpeedTimer);
        TimeStreak(isOpposing && speed >= LeastOpposingSpeed, ref curOpposingLaneTimer, ref totalOpposingLaneTimer);
    }

    /// <summary>
    /// A wheelie keeps its risks apart: with both the factor is 4, with one 2.4 and with none 1.4.
    /// So 0.7 points become 2.8 at best.
    /// </summary>
    private float BoostFactor(int risks) => scoreBoostState switch
    {
        ScoreBoostState.One => 1.4f,
        ScoreBoostState.Two => 1.8f,
        ScoreBoostState.Wheelie => risks switch { 2 => 4, 1 => 2.4f, _ => 1.4f },
        _ => 1,
    };

    /// <summary>
    /// Advances a pair of timers: the unbroken one falls back to 0 when the condition fails, while
    /// the total keeps what it has.
    /// </summary>
    private static void TimeStreak(bool holds, ref float unbroken, ref float total)
    {
        unbroken = holds ? unbroken + Time.Delta : 0;
        if (holds) total += Time.Delta;
    }

    private void FeedDistanceToQuests()
    {
        scoreCheckTimer += Time.Delta;
        if (scoreCheckTimer <= QuestFeedInterval) return;

        // Quests get what was ridden since the last report, not the whole distance. At 130 m after
        // a report at 118 m they get 12.
        float meters = distanceInMeters - lastCheckedDistanceForQuest;
        scoreCheckTimer = 0;
        Hud.ProcessQuest(QuestType.Q_Ride, 0, meters);
        if (GameStateManager.timeOfDay == TimeOfDay.Night) Hud.ProcessQuest(QuestType.Q_Ride_At_Night, 0, meters);

        // Any other location has no quest of its own, and null skips the report for it.
        QuestType? questOfPlace = GameStateManager.location switch
        {
            Location.Highway => QuestType.Q_Ride_In_Highway,
            Location.Desert => QuestType.Q_Ride_In_Desert,
            Location.City => QuestType.Q_Ride_In_City,
            _ => null,
        };
        if (questOfPlace is { } quest) Hud.ProcessQuest(quest, 0, meters);
        lastCheckedDistanceForQuest = distanceInMeters;
    }
}
