/*
 * Floats short coloured texts and warnings up the view while they fade. Labels and transforms are
 * parallel lists: one index picks a label with its transform and, for close calls, the seconds
 * sign that goes with it. The two Animate methods step their index round the pool, place the label
 * and start a coroutine, which lifts it through Rise until less than one unit is left and then
 * parks it at ParkedY. ClearFloatingTexts parks the whole pool and writes the seconds signs, whose
 * text AnimateCloseCall leaves alone.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;

namespace Pallowen.Game.RaceUi;

// A fixed pool of labels, used in turn.
public sealed partial class InGameHUDManager
{
    private const float ParkedY = 5000, BottomY = -280, SideX = 215;
    private const float SecondsSignGap = 3, SecondsSignDrop = 8;
    /// <summary>
    /// 140 units times 0.0071 is 0.994, so a text starts almost opaque and its alpha follows the
    /// way that is left: 0.568 at 80 units.
    /// </summary>
    private const float CloseCallRise = 140, CloseCallSlowsAt = 80, CloseCallAlphaPerUnit = 0.0071f;
    private const float CloseCallSpeed = 144, SlowestCloseCall = 36;
    private const float WarningRise = 40, WarningSpeed = 0.2f, SlowestWarning = 0.1f, WarningSlowing = 0.4f;

    public List<Label> closeCallTexts = [], lblSecondsTexts = [], featureLockWarningTexts = [];
    public List<Transform> closeCallTransforms = [], lblSecondsTransforms = [], featureLockWarningTransforms = [];
    public int curCloseCallTextNo, curFeatureLockWarningTextNo;

    public void AnimateCloseCall(Color ccColor, string ccText, CloseCallLocation ccl, bool startAtBottom, bool hasSecondsText)
    {
        // The index moves on before it is used: a pool of four gives 1, 2, 3, 0. An empty pool
        // would throw here, on the remainder by zero.
        int i = curCloseCallTextNo = (curCloseCallTextNo + 1) % closeCallTexts.Count;
        float x = ccl switch { CloseCallLocation.Left => -SideX, CloseCallLocation.Right => SideX, _ => 0 };
        float y = startAtBottom ? BottomY : 0;
        closeCallTexts[i].Text = ccText;
        Launch(closeCallTransforms[i], closeCallTexts[i], new(x, y, 0));
        if (!hasSecondsText) return;

        // The width can be measured only after the text has been set above. A text 100 wide on the
        // right puts the sign at 215 + 50 + 3 = 268.
        float signX = x + closeCallTexts[i].PreferredWidth / 2 + SecondsSignGap;
        Launch(lblSecondsTransforms[i], lblSecondsTexts[i], new(signX, y - SecondsSignDrop, 0));

        void Launch(Transform transform, Label label, Double3 start)
        {
            // The last run left this label almost transparent, so its colour is set afresh before
            // the tint goes on top.
            label.Color = Color.White;
            label.SetGradientTop_Ext(ccColor);
            transform.LocalPosition = start;
            // Started after the transform is placed, because the coroutine works out its goal from
            // the position it finds.
            StartRoutine(MoveCloseCall(transform, label));
        }
    }

    public void AnimateFeatureLockWarning(string text)
    {
        int j = curFeatureLockWarningTextNo = (curFeatureLockWarningTextNo + 1) % featureLockWarningTexts.Count;
        featureLockWarningTexts[j].Text = text;
        featureLockWarningTransforms[j].LocalPosition = new(0, BottomY, 0);
        StartRoutine(MoveFeatureLockWarning(featureLockWarningTransforms[j], featureLockWarningTexts[j]));
    }

    private void ClearFloatingTexts()
    {
        foreach (var label in closeCallTexts.Concat(featureLockWarningTexts)) label.Text = "";
        foreach (var label in lblSecondsTexts) label.Text = LanguageHelper.GetFirstLetterOfSecondText();
        closeCallTransforms.ForEach(CloseCallFinished);
        lblSecondsTransforms.ForEach(CloseCallFinished);
        featureLockWarningTransforms.ForEach(FeatureLockWarningFinished);
    }

    private static IEnumerator<Wait> MoveCloseCall(Transform ccTransform, Label ccWowText)
    {
        // remaining starts at the full rise so that the loop is entered; Rise replaces it from the
        // first frame on.
        float speed = CloseCallSpeed, remaining = CloseCallRise;
        double goal = ccTransform.LocalPosition.Y + CloseCallRise;
        while (remaining >= 1)
        {
            // Over the last 80 units the speed drops by 144 a second, so it takes 0.75 seconds to
            // get from 144 to the floor of 36. The floor keeps the text moving until the loop can
            // end.
            if (remaining < CloseCallSlowsAt) speed = MathF.Max(speed - CloseCallSpeed * Time.Delta, SlowestCloseCall);
            remaining = Rise(ccTransform, speed, goal);
            ccWowText.SetAlpha_Ext(remaining * CloseCallAlphaPerUnit);
            yield return Wait.NextFrame;
        }

        CloseCallFinished(ccTransform);
    }

    private static IEnumerator<Wait> MoveFeatureLockWarning(Transform fTransform, Label fText)
    {
        float speed = WarningSpeed, remaining = WarningRise;
        double goal = fTransform.LocalPosition.Y + WarningRise;
        while (remaining >= 1)
        {
            // Slows from the first frame, unlike a close call, and reaches the floor of 0.1 after
            // a quarter of a second.
            speed = MathF.Max(speed - WarningSlowing * Time.Delta, SlowestWarning);
            remaining = Rise(fTransform, speed, goal);
            fText.SetAlpha_Ext(EaseOutQuad(0, 1, remaining / WarningRise));
            yield return Wait.NextFrame;
        }

        FeatureLockWarningFinished(fTransform);
    }

    /// <summary>Moves up for one frame and gives the way that is left.</summary>
    private static float Rise(Transform text, float speed, double goal)
    {
        text.Translate(Vector3.UnitY * speed * Time.Delta);
        // A long frame can carry the text past its goal. The way left is then 0 and not negative,
        // which ends the loops and keeps the alpha from going below zero.
        return (float)Math.Max(goal - text.LocalPosition.Y, 0);
    }

    /// <summary>
    /// Changes just the height, and leaves the object active and ready for its next turn.
    /// </summary>
    private static void CloseCallFinished(Transform text) => text.LocalPosition = text.LocalPosition with { Y = ParkedY };

    private static void FeatureLockWarningFinished(Transform text) => CloseCallFinished(text);

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, but 0.75 at 0.5: a warning halfway up is still three quarters
    /// opaque, and most of its fading comes near the end.
    /// </summary>
    private static float EaseOutQuad(float start, float end, float value) => start - (end - start) * value * (value - 2);
}
