/*
 * Steps the alpha of a canvas group in each update toward the side that isInside names, and
 * switches targetObj on and off to match. The state field tells OnUpdate whether work is left, so
 * a settled fader does nothing. ShowImmediately skips the fade at once, DeactivateImmediately only
 * leaves a request for the next update, and OnDisable completes whatever is pending, since updates
 * stop there.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Fades the canvas group of its own object toward <see cref="isInside"/>, also while the game is paused.</summary>
public sealed class MenuItemFader : Component
{
    private const float SnapDistance = 0.01f;

    [Wired] public SceneObject targetObj = null!;
    public CanvasGroup cGroup = null!;
    public bool startTransparent;
    public float changeSpeed = 3;
    public bool deactivateWhenTransparent = true;
    public float fadeOutAlphaValue;
    public MenuItemAlphaState state = MenuItemAlphaState.Opaque;

    private bool isInitialied;
    private bool toBeDeactivated;

    /// <summary>The target: opaque or transparent.</summary>
    public bool isInside
    {
        // The initial true goes straight to the backing field without running the setter, so it
        // does not cancel startTransparent.
        get;
        set
        {
            field = value;
            if (!value) return;

            // Asking for opaque withdraws a pending snap and, before the first update, the
            // transparent start as well, which would otherwise hide the item again.
            toBeDeactivated = false;
            if (!isInitialied) startTransparent = false;
        }
    } = true;

    public void ShowWithDelay(float delay, bool blockButtons) => StartRoutine(ShowAfter(delay, blockButtons));

    public void ShowImmediately()
    {
        isInside = true;
        isInitialied = true;
        BecomeOpaque();
        targetObj.SetActive(true);
    }

    /// <summary>Snaps to transparent in the next frame.</summary>
    public void DeactivateImmediately() => toBeDeactivated = true;

    protected override void OnCreate() => FindGroup();

    protected override void OnUpdate()
    {
        if (!isInitialied && startTransparent) SnapToTransparent();
        isInitialied = true;

        if (toBeDeactivated) SnapToTransparent();
        else if (isInside && state != MenuItemAlphaState.Opaque) FadeIn();
        else if (!isInside && state != MenuItemAlphaState.Transparent) FadeOut();
    }

    protected override void OnDisable()
    {
        if (!isInitialied) return;

        if (toBeDeactivated) SnapToTransparent();
        else if (!isInside && state != MenuItemAlphaState.Transparent) BecomeTransparent();
        else if (isInside && state != MenuItemAlphaState.Opaque) ShowImmediately();
    }

    /// <summary>
    /// Looks the group up on first need, because ShowImmediately may run before OnCreate.
    /// </summary>
    private CanvasGroup FindGroup() => cGroup ??= Object.Require<CanvasGroup>();

    private IEnumerator<Wait> ShowAfter(float delay, bool blockButtons)
    {
        targetObj.SetActive(true);
        if (blockButtons) MenuGlobals.BlockButtons(0);
        yield return Wait.Seconds(delay);
        isInside = true;
    }

    private void FadeIn()
    {
        // Only a finished fade-out may have switched the target off; one cut short left it active.
        if (state == MenuItemAlphaState.Transparent) targetObj.SetActive(true);
        state = MenuItemAlphaState.Changing;
        // With a speed of 3 and a time step of 0.02, alpha rises by 0.06, so 0.95 is capped at 1
        // and the fade ends.
        cGroup.Alpha = MathF.Min(cGroup.Alpha + changeSpeed * MainManager.SmartRealTime, 1);
        if (cGroup.Alpha > 1 - SnapDistance) BecomeOpaque();
    }

    private void FadeOut()
    {
        state = MenuItemAlphaState.Changing;
        // The floor is fadeOutAlphaValue, so a value above 0 leaves the item faintly visible,
        // provided deactivateWhenTransparent is off.
        cGroup.Alpha = MathF.Max(cGroup.Alpha - changeSpeed * MainManager.SmartRealTime, fadeOutAlphaValue);
        if (cGroup.Alpha < fadeOutAlphaValue + SnapDistance) BecomeTransparent();
    }

    private void SnapToTransparent()
    {
        // Without this, the next update would start to fade the item in again.
        isInside = false;
        toBeDeactivated = false;
        BecomeTransparent();
    }

    private void BecomeOpaque() => (FindGroup().Alpha, state) = (1, MenuItemAlphaState.Opaque);

    private void BecomeTransparent()
    {
        (cGroup.Alpha, state) = (fadeOutAlphaValue, MenuItemAlphaState.Transparent);
        // The state is already set by now, so if this disables the fader itself, OnDisable finds
        // nothing left to finish.
        if (deactivateWhenTransparent) targetObj.SetActive(false);
    }
}
