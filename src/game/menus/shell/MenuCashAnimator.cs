/*
 * Plays the reward bursts as one routine per icon. A Start method picks a group of icons and a
 * target, and Burst starts the icons one after another; each pops out near the centre, flies to
 * its counter and is switched off for later use. Cash and gold take turns among three groups
 * through a saved index, while skip-video has a single group. OnStart must have run first, since
 * it reads the centre that the bursts start from and hides the icons.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Pops up bursts of currency icons in the middle of the screen and flies them to their counters.</summary>
public sealed class MenuCashAnimator : SingleInstance<MenuCashAnimator>
{
    private const float IconInterval = 0.05f;
    /// <summary>
    /// The pop and the flight each last half a second, so an icon is done about one second after
    /// its delay.
    /// </summary>
    private const float PhasesPerSecond = 2;
    private const float HiddenScale = 0.001f, FirstScale = 0.01f, ArrivalScale = 0.5f;

    // Three groups a currency are used in turn, so that bursts in quick succession do not take each other's icons.
    public List<Image> grpCash1Items = [], grpCash2Items = [], grpCash3Items = [];
    public List<Image> grpGold1Items = [], grpGold2Items = [], grpGold3Items = [];
    public List<Image> grpSkipVideoItems = [];
    [Wired] public Transform cashTargetTrans = null!, goldTargetTrans = null!, skipVideoTargetTrans = null!;
    [Wired] public Transform canvasCenterPosition = null!;
    public Double3 centerPosition;
    public float firstPosRange = 30;
    public int cashListIndex, goldListIndex;

    /// <summary>
    /// Builds a new array at each read, but around the same three lists; their order here is the
    /// order of turns.
    /// </summary>
    public List<Image>[] CashGroups => [grpCash1Items, grpCash2Items, grpCash3Items];
    public List<Image>[] GoldGroups => [grpGold1Items, grpGold2Items, grpGold3Items];

    /// <summary>
    /// Four parabolas joined end to end, the later ones dipping less and less below full size.
    /// Halfway, at 0.5, the second gives 7.5625 * 0.0455² + 0.75, about 0.77; at 1 the last gives
    /// exactly 1.
    /// </summary>
    public static float EaseOutBounce(float start, float end, float value)
    {
        const float steepness = 7.5625f, span = 2.75f;
        static float Hop(float v, float middle, float height) => steepness * (v - middle / span) * (v - middle / span) + height;

        float bounce =
            value < 1 / span ? Hop(value, 0, 0)
            : value < 2 / span ? Hop(value, 1.5f, 0.75f)
            : value < 2.5 / span ? Hop(value, 2.25f, 0.9375f)
            : Hop(value, 2.625f, 0.984375f);
        return start + (end - start) * bounce;
    }

    public void StartCashAnimation(bool playSound) => Burst(TakeTurn(CashGroups, ref cashListIndex), cashTargetTrans, playSound);

    public void StartGoldAnimation(bool playSound) => Burst(TakeTurn(GoldGroups, ref goldListIndex), goldTargetTrans, playSound);

    public void StartSkipVideoAnimation(bool playSound) => Burst(grpSkipVideoItems, skipVideoTargetTrans, playSound);

    protected override void OnStart()
    {
        centerPosition = canvasCenterPosition.Position;
        foreach (var item in CashGroups.Concat(GoldGroups).Append(grpSkipVideoItems).SelectMany(group => group))
        {
            item.SetAlpha_Ext(0);
            item.Object.SetActive(false);
        }
    }

    private static List<Image> TakeTurn(List<Image>[] groups, ref int index)
    {
        var group = groups[index];
        // Runs 0, 1, 2 and back to 0, so a group comes round again at the fourth burst.
        index = (index + 1) % groups.Length;
        return group;
    }

    private static void Pose(Image item, Double3 position, float scale, float alpha)
    {
        item.Transform.Position = position;
        item.Transform.LocalScale = new(scale);
        item.SetAlpha_Ext(alpha);
    }

    private void Burst(List<Image> items, Transform targetTrans, bool playSound)
    {
        if (playSound) AudioManager.Instance.PlayCoinWoosh();
        // The fifth icon waits 4 * 0.05 = 0.2 seconds. An empty group starts no routine, though
        // the sound still plays.
        for (int i = 0; i < items.Count; i++) StartRoutine(StartAnimationInner(items[i], targetTrans, i * IconInterval));
    }

    private IEnumerator<Wait> StartAnimationInner(Image item, Transform targetTrans, float delay)
    {
        Pose(item, centerPosition, HiddenScale, alpha: 0);
        item.Object.SetActive(true);
        var popPoint = centerPosition
            + new Double3(Rng.Range(-firstPosRange, firstPosRange), Rng.Range(-firstPosRange, firstPosRange), 0);
        // Read once before the delay, so an icon does not follow a counter that moves later.
        var destination = targetTrans.Position;
        yield return Wait.Seconds(delay);

        for (float popped = 0; popped < 1;)
        {
            popped += PhasesPerSecond * Time.Delta;
            // Starts from where the icon already is, not from the centre, so the steps compound
            // and it rushes out early. The clamped share reaches 1 in the last step, which puts it
            // exactly on popPoint.
            var position = Double3.Lerp(item.Transform.Position, popPoint, Scalar.Clamp01(popped));
            Pose(item, position, EaseOutBounce(FirstScale, 1, popped), MathF.Min(2 * popped, 1));
            yield return Wait.NextFrame;
        }

        for (float flown = 0; flown < 1;)
        {
            flown += PhasesPerSecond * Time.Delta;
            float left = 1 - (1 - ArrivalScale) * flown;
            // The squared share makes the flight speed up: at half time the icon is a quarter of
            // the way, at 0.75 of its size and opacity. The cap keeps the last frame from passing
            // the counter.
            Pose(item, Double3.Lerp(popPoint, destination, MathF.Min(flown * flown, 1)), left, left);
            yield return Wait.NextFrame;
        }

        item.Object.SetActive(false);
    }
}
