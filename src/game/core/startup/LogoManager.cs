/*
 * Fades the logo in and out, then loads the main scene or, if the terms are not yet accepted,
 * shows a strip of birth years to choose from. Control passes through callbacks: a routine waits
 * for the audio engine and starts the logo tween, FadeComplete picks the way on, and the start
 * button begins a second tween that ends in the main scene. The tweens drive val and trVal, which
 * the step callbacks turn into alphas. The year buttons move selectedYearIndex through yearList,
 * which OnStart fills.
 */
using Pallowen.Engine.Audio;
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Game.Core.Startup;

/// <summary>
/// Runs the first scene: the studio's logo and, until the terms are accepted, the age gate that fades into the title.
/// </summary>
public sealed class LogoManager : Component
{
    private const int SleepSeconds = 180;
    private const float LogoSeconds = 2.3f;
    private const float TitleSeconds = 0.8f;
    private const float FadeDelay = 0.25f;
    /// <summary>
    /// The title's alpha at the start, and also the head start that the terms panel gets in fading
    /// out.
    /// </summary>
    private const float FaintTitle = 0.075f;
    private const float YearPunchDelay = 0.02f;

    // By a year's distance from the selected one.
    private static readonly float[] YearPunches = [0.18f, 0.12f, 0.05f];

    [Wired] public Image imgOstrevin = null!;
    [Wired] public SceneObject panelBackground = null!;
    [Wired] public CanvasGroup panelTerms = null!;
    [Wired] public Button btnStart = null!;
    [Wired] public SceneObject btnStartObj = null!;
    [Wired] public CanvasGroup panelBg = null!;
    [Wired] public Label lblYearSelected = null!;
    [Wired] public Label lblYearRight1 = null!;
    [Wired] public Label lblYearRight2 = null!;
    [Wired] public Label lblYearLeft1 = null!;
    [Wired] public Label lblYearLeft2 = null!;

    private readonly int minYear = 1900;
    private int maxYear = 2025;
    /// <summary>
    /// The strip opens on the gap between this year and the next.
    /// </summary>
    private readonly int startYear = 2009;
    private readonly List<int> yearList = [];
    private int selectedYearIndex;
    /// <summary>
    /// True until a year is picked; the first click enters the strip at the gap instead of stepping
    /// from an index.
    /// </summary>
    private bool firstClick = true;
    private bool isFadingOut;

    /// <summary>An angle from -90 to 90 degrees, whose cosine is the logo's alpha.</summary>
    private float val = -90;

    /// <summary>How far the title has come through.</summary>
    private float trVal = FaintTitle;

    private (Label Label, int Offset)[] YearStrip =>
        [(lblYearLeft2, -2), (lblYearLeft1, -1), (lblYearSelected, 0), (lblYearRight1, 1), (lblYearRight2, 2)];

    /// <summary>
    /// The first click picks the year beside the gap on its own side: 2009 on the left, 2010 on the
    /// right. Later clicks ignore firstYear and move by one.
    /// </summary>
    public void OnLeftButtonClicked() => StepYear(-1, firstYear: startYear);

    public void OnRightButtonClicked() => StepYear(1, firstYear: startYear + 1);

    public void OnStartButtonClicked()
    {
        // The panel stays up while it fades, so a second press would save and start the animation
        // again.
        if (isFadingOut) return;

        isFadingOut = true;
        AudioManager.Instance.PlayButtonClick();
        PlayerStats.birthDay = yearList[selectedYearIndex];
        PlayerStats.hasAgreedTerms = true;
        SaveManager.SavePlayerTerms();
        Punch(btnStartObj.Transform, 0.08f, 0.1f);
        StartPallowenAnimation();
    }

    protected override void OnCreate()
    {
        // Replaces the initial value with the current year. The lower bound keeps at least one
        // year in the list: with a clock set before 1900, Enumerable.Range could get a negative
        // count and throw.
        maxYear = Math.Max(Clock.Now.Year, minYear);
        SaveManager.LoadLanguage();
    }

    protected override void OnStart()
    {
        Screen.SleepTimeout = SleepSeconds;
        SaveManager.LoadPlayerTerms();
        panelBackground.SetActive(false);
        panelTerms.Object.SetActive(true);
        btnStart.Interactable = false;
        panelBg.Alpha = FaintTitle;
        // Index i holds minYear + i, so 2009 is at index 109.
        yearList.AddRange(Enumerable.Range(minYear, maxYear - minYear + 1));
        StartRoutine(StartOstrevinAnimationInner());
    }

    private IEnumerator<Wait> StartOstrevinAnimationInner()
    {
        while (!AudioEngine.IsReady) yield return Wait.NextFrame;

        val = -90;
        // The cosine rises from 0 to 1 and falls back to 0 between -90 and 90, so a single linear
        // tween fades the logo both in and out.
        Tween.To(Object, () => val, angle => val = angle, 90, LogoSeconds)
            .Eased(Ease.Linear).Delayed(FadeDelay).OnStep(FadeUpdate).OnComplete(FadeComplete);
    }

    /// <summary>
    /// At -90 the alpha is 0, at -45 about 0.71 and at 0 it is 1. Rounding can make the cosine at
    /// the ends slightly negative, which Abs removes.
    /// </summary>
    private void FadeUpdate() => imgOstrevin.Color = Color.White.WithAlpha(MathF.Abs(MathF.Cos(val * Scalar.DegreesToRadians)));

    private void FadeComplete()
    {
        if (PlayerStats.hasAgreedTerms)
        {
            Scenes.Load(Utility.MainScene);
            return;
        }

        // No year is suggested: the strip opens on a gap between two of them.
        foreach (var (label, offset) in YearStrip)
        {
            // The gap takes the middle place, so the left side moves up by one year: the strip
            // reads 2008, 2009, ----, 2010, 2011.
            label.Text = offset == 0 ? "----" : $"{startYear + offset + (offset < 0 ? 1 : 0)}";
        }
        panelBackground.SetActive(true);
        Log.Info("The age gate asks for the year of birth.");
    }

    private void StepYear(int step, int firstYear)
    {
        AudioManager.Instance.PlayButtonClick();
        // On the first click a firstYear that is not in the list leaves the index at 0, the
        // earliest year.
        if (!firstClick) selectedYearIndex = YearIndexAt(step);
        else if (yearList.Contains(firstYear)) selectedYearIndex = yearList.IndexOf(firstYear);

        RefreshYears();
        // Starting is possible only once a year has been chosen.
        btnStart.Interactable = true;
        firstClick = false;
    }

    /// <summary>
    /// Wraps round at both ends. The remainder of a negative number is negative in C#, so two list
    /// lengths are added, enough for an offset of -2 even with one year. With 126 years, index 0
    /// and offset -1 give 251 % 126 = 125, the last year.
    /// </summary>
    private int YearIndexAt(int offset) => (selectedYearIndex + offset + 2 * yearList.Count) % yearList.Count;

    private void RefreshYears()
    {
        foreach (var (label, offset) in YearStrip)
        {
            label.Text = $"{yearList[YearIndexAt(offset)]}";
            Tween.Kill(label.Object);
        }

        StartRoutine(PunchYears());
    }

    private IEnumerator<Wait> PunchYears()
    {
        yield return Wait.Seconds(YearPunchDelay);
        foreach (var (label, offset) in YearStrip)
        {
            float punch = YearPunches[Math.Abs(offset)];
            // Back to full size first, because a punch cut short by a quick click could leave the
            // label scaled.
            label.Transform.LocalScale = Vector3.One;
            Punch(label.Transform, punch, punch);
        }
    }

    private static void Punch(Transform target, float x, float y) =>
        target.PunchScale(new(x, y, 0), 0.5f, vibrato: 8, elasticity: 0.7f);

    private void StartPallowenAnimation()
    {
        trVal = FaintTitle;
        Tween.To(Object, () => trVal, share => trVal = share, 1, TitleSeconds)
            .Eased(Ease.Linear).Delayed(FadeDelay).OnStep(PallowenAnimationUpdate).OnComplete(PallowenAnimationComplete);
    }

    private void PallowenAnimationUpdate()
    {
        panelBg.Alpha = trVal;
        // The terms fade faster than the title comes in: their alpha starts near 0.78 and reaches
        // 0 when trVal is about 0.59, and the clamp holds it there.
        panelTerms.Alpha = Scalar.Clamp01(1 - 1.5f * (trVal + FaintTitle));
    }

    private void PallowenAnimationComplete()
    {
        panelBg.Alpha = 1;
        panelTerms.Object.SetActive(false);
        Scenes.Load(Utility.MainScene);
    }
}
