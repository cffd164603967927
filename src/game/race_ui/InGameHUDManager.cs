using Pallowen.Game.Core;
using Pallowen.Game.Race;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager : SingleInstance<InGameHUDManager>
{
    public Color textGreenColor, textOrangeColor, textWheelieColor; // PENDING
    public bool isPanelGameOverActive; // PENDING
    public bool isModalBackgroundLevel2Active; // PENDING

    public void ProcessQuest(QuestType questType, int countValue, float countMetersValue) { } // PENDING
    public void SetComboText(string text) { } // PENDING
    public void AnimateCloseCall(Color ccColor, string ccText, CloseCallLocation ccl, bool startAtBottom, bool hasSecondsText) { } // PENDING
    public void StartCrashEffect() { } // PENDING
    public void EndCrashEffects() { } // PENDING
    public void AnimateThunder() { } // PENDING

    public void HandleGameOver() // PENDING
    {
        if (GameStateManager.gameState == GameState.Finished) return;

        GameStateManager.gameState = GameState.Finished;
        if (GameStateManager.gameMode != GameMode.Endless && GameManager.Instance.timeLeft > 0.1f) StartRoutine(RideOn());
    }

    protected override void OnStart() => StartRoutine(CountDown()); // PENDING

    private static IEnumerator<Wait> CountDown() // PENDING
    {
        yield return Wait.RealSeconds(1.5f);
        GameManager.Instance.isOnFirstCountdown = false;
    }

    private static IEnumerator<Wait> RideOn() // PENDING
    {
        yield return Wait.Seconds(3);
        GameManager.Instance.motorMover.ResetMotor(false);
        GameStateManager.gameState = GameState.Running;
    }
}
