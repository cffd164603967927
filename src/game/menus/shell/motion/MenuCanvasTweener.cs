using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Shows and hides a whole panel by a fade, a short slide and a scale, and closes the click gate meanwhile.</summary>
public sealed class MenuCanvasTweener : Component
{
    [Wired] public SceneObject innerObj = null!;
    public bool startDeactive = true;
    public bool isFading = true;
    public CanvasGroup? canvasGroup;
    public bool isMoving = true;
    public float moveX = 50;
    public float moveY = 50;
    public bool isScaling = true;
    public float inScale = 1;
    public float outScale = 0.85f;

    private Transform trans = null!;
    private Double3 inPos;
    private Double3 outPos;
    private Vector3 inScaleVec;
    private Vector3 outScaleVec;

    private CanvasGroup? FadedGroup => isFading ? canvasGroup : null;

    public void MoveIn(float delay)
    {
        MenuGlobals.BlockButtons(delay);
        Prepare();
        PutOut();
        innerObj.SetActive(true);
        StartTweens(1, inPos, inScaleVec, delay);
    }

    public void MoveOut(float delay)
    {
        MenuGlobals.BlockButtons(delay);
        Prepare();
        if (StartTweens(0, outPos, outScaleVec, delay) is { } last) last.OnComplete(DeactivateCanvas);
        else DeactivateCanvas();
    }

    public void DeactivateCanvas() => innerObj.SetActive(false);

    /// <summary>Places the tweener's own object in the world, and with it the panel.</summary>
    public void SetPosition(Double3 position) => Transform.Position = position;

    protected override void OnStart() => Prepare();

    // A manager that starts earlier in the same frame may already move the panel, so the start happens on first need.
    private void Prepare()
    {
        if (trans is not null) return;

        trans = innerObj.Transform;
        inPos = trans.LocalPosition;
        outPos = inPos - new Double3(moveX, moveY, 0);
        inScaleVec = new(inScale, inScale, 1);
        outScaleVec = new(outScale, outScale, 1);
        if (!startDeactive) return;

        PutOut();
        DeactivateCanvas();
    }

    private void PutOut()
    {
        FadedGroup?.Alpha = 0;
        if (isMoving) trans.LocalPosition = outPos;
        if (isScaling) trans.LocalScale = outScaleVec;
    }

    /// <summary>Starts a tween for each switch that is on, and gives the last of them.</summary>
    private Tween? StartTweens(float alpha, Double3 position, Vector3 scale, float delay)
    {
        float duration = MenuGlobals.animationDuration;
        Tween? last = null;
        if (FadedGroup is { } group)
        {
            last = Tween.To(group.Object, () => group.Alpha, a => group.Alpha = a, alpha, duration)
                .InMenuTime(Ease.OutCirc, delay);
        }

        if (isMoving) last = trans.TweenPosition(position, duration).InMenuTime(Ease.OutCirc, delay);
        if (isScaling) last = trans.TweenScale(scale, duration).InMenuTime(Ease.OutCirc, delay);
        return last;
    }
}
