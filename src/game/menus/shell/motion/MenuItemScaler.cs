/*
 * Scales the item to its big or small size by a tween, with two routines running beside it.
 * ScaleTo stores the call's options in fields and starts all three: OnScaleStart blocks the
 * buttons and can bring the item back to its own place after the delay, while OnScaleFinish waits
 * out the tween and may park the item at outPos. OnStart has to run first, since it finds the
 * graphic and records the place to return to.
 */
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Grows or shrinks an item, fading its graphic if asked, and can park it far off the screen afterwards.</summary>
public sealed class MenuItemScaler : Component
{
    private const float ShortestWait = 0.1f;

    public bool startOutside;
    public float scaleBig = 3;
    public float scaleSmall = 1;
    public bool startBig;
    public Double3 outPos = new(5000, 5000, 0);

    private Double3 orjPos;
    /// <summary>
    /// Options of the latest ScaleTo call; the routines read them after their waits too, so a new
    /// call also changes what a waiting routine does.
    /// </summary>
    private bool _blockButtons;
    private float _delay;
    private bool _goOutWhenFinished;
    private bool _goInWhenStart;
    private AlphaTweenType _att;
    private Graphic? gr;

    private Transform trans => Transform;
    private Vector3 StartScale => new(startBig ? scaleBig : scaleSmall);

    public void ScaleToBig(float delay, bool blockButtons, bool goInWhenStart, bool goOutWhenFinished, AlphaTweenType att) =>
        ScaleTo(scaleBig, delay, blockButtons, goInWhenStart, goOutWhenFinished, att);

    public void ScaleToSmall(float delay, bool blockButtons, bool goInWhenStart, bool goOutWhenFinished, AlphaTweenType att) =>
        ScaleTo(scaleSmall, delay, blockButtons, goInWhenStart, goOutWhenFinished, att);

    protected override void OnStart()
    {
        gr = Object.Get<Graphic>();
        // Read before the item may be parked at outPos, or its place on the screen would be lost.
        orjPos = trans.LocalPosition;
        trans.LocalScale = StartScale;
        if (startOutside) trans.LocalPosition = outPos;
    }

    private void ScaleTo(
        float scale, float delay, bool blockButtons, bool goInWhenStart, bool goOutWhenFinished, AlphaTweenType att)
    {
        (_delay, _blockButtons, _goInWhenStart, _goOutWhenFinished, _att) =
            (delay, blockButtons, goInWhenStart, goOutWhenFinished, att);
        StartRoutine(OnScaleStart());
        StartRoutine(OnScaleFinish(trans.TweenScale(new(scale), MenuGlobals.animationDuration).InMenuTime(Ease.InQuad, delay)));
        if (_att == AlphaTweenType.None || gr is not { } graphic) return;

        // Any type but ToOne fades to 0, as None has already returned.
        float alpha = _att == AlphaTweenType.ToOne ? 1 : 0;
        Tween.To(Object, () => graphic.Color.A, graphic.SetAlpha_Ext, alpha, MenuGlobals.animationDuration)
            .InMenuTime(Ease.InCirc, delay);
    }

    private IEnumerator<Wait> OnScaleStart()
    {
        if (_blockButtons) MenuGlobals.BlockButtons(_delay);
        if (_delay > ShortestWait) yield return Wait.Seconds(_delay);
        if (_goInWhenStart) trans.LocalPosition = orjPos;
    }

    private IEnumerator<Wait> OnScaleFinish(Tween scaling)
    {
        yield return Wait.Seconds(_delay + MenuGlobals.animationDuration);
        if (!_goOutWhenFinished) yield break;

        // Its last step may fall into this very frame, and would undo the reset.
        scaling.Kill();
        // Goes back to the starting scale, not the one just reached: with startBig off, an item
        // grown to 3 is parked at 1, ready to grow again.
        trans.LocalScale = StartScale;
        trans.LocalPosition = outPos;
    }
}
