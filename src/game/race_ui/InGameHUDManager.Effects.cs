/*
 * Covers the view for a moment, with a pane of cracked glass or with lightning. StartCrashEffect
 * picks a pane and restarts the timer, HandleCrashEffects fades that pane step by step, and
 * EndCrashEffects puts it away. activeGlassBreakerIndex links the three: while it is NoGlass,
 * there is nothing to fade. Lightning runs as a coroutine that keeps its progress in locals and
 * writes both to the flash image and to the ambient light of the current atmosphere.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.RaceUi;

// What covers the whole view for a moment: the cracked glass of a crash, and lightning.
public sealed partial class InGameHUDManager
{
    private const int NoGlass = -1;
    private const float GlassAlpha = 0.8f;
    /// <summary>
    /// Flash speeds are alpha per second. At speed 8 the flash gains 8 a second and then loses an
    /// eighth of that, 1 a second, while the ambient light moves 2.33 times as fast.
    /// </summary>
    private const float SlowestFlash = 8, FastestFlash = 14, AmbientPerFlash = 2.33f, FlashFallShare = 0.125f;
    private const float DimmestFlash = 0.25f, BrightestFirstFlash = 0.5f, BrightestSecondFlash = 0.45f;
    private const float FlashBetweenStrikes = 0.05f, FlashEnd = 0.01f;

    public List<RawImage> glassBreakers = [];
    public int activeGlassBreakerIndex = NoGlass;
    public float maxGlassBreakerTime = 5;
    public float glassBreakerTimer;
    public bool isCrashEffectsInitialized;

    [Wired] public Image imgWhiteThunder = null!;

    public void StartCrashEffect()
    {
        MenuGlobals.BlockButtons(0);
        (activeGlassBreakerIndex, glassBreakerTimer) = (Rng.Range(0, glassBreakers.Count), 0);
        ShowGlass(glassBreakers[activeGlassBreakerIndex], GlassAlpha);
    }

    /// <summary>
    /// Does no harm when no pane is showing, since the index is tested before it is used.
    /// </summary>
    public void EndCrashEffects()
    {
        if (activeGlassBreakerIndex != NoGlass) ShowGlass(glassBreakers[activeGlassBreakerIndex], 0);
        activeGlassBreakerIndex = NoGlass;
    }

    public void AnimateThunder() => StartRoutine(AnimateThunderInner());

    private void HandleCrashEffects()
    {
        if (activeGlassBreakerIndex == NoGlass) return;

        glassBreakerTimer += Time.PhysicsStep;
        // With 5 seconds in all, the alpha is 0.4 after 2.5 seconds. The last step may run past
        // the end, which is why EndCrashEffects sets a plain 0.
        glassBreakers[activeGlassBreakerIndex].SetAlpha_Ext(Scalar.Lerp(GlassAlpha, 0, glassBreakerTimer / maxGlassBreakerTime));
        if (glassBreakerTimer >= maxGlassBreakerTime) EndCrashEffects();
    }

    /// <summary>
    /// Leaves activeGlassBreakerIndex as it is, so HandleCrashEffects goes on counting for a pane
    /// that was still fading until its time is up.
    /// </summary>
    private void HideGlass() => glassBreakers.ForEach(glass => ShowGlass(glass, 0));

    private static void ShowGlass(RawImage glass, float alpha)
    {
        glass.SetAlpha_Ext(alpha);
        glass.Object.SetActive(alpha > 0);
    }

    /// <summary>One strike or two, each a quick rise and a slow fall of the flash and of the ambient light.</summary>
    private IEnumerator<Wait> AnimateThunderInner()
    {
        var air = Atmosphere.Current;
        var calm = air.AmbientColor;
        var (light, alpha) = (calm.Rgb, 0f);
        imgWhiteThunder.Color = Color.White.WithAlpha(0);
        imgWhiteThunder.Object.SetActive(true);

        // Both strikes get their speed and peak here, even if the second is then not used.
        float[] speeds = [Rng.Range(SlowestFlash, FastestFlash), Rng.Range(SlowestFlash, FastestFlash)];
        float[] peaks = [Rng.Range(DimmestFlash, BrightestFirstFlash), Rng.Range(DimmestFlash, BrightestSecondFlash)];
        int strikes = Rng.Range(0, 2) == 0 ? 2 : 1;
        for (int i = 0; i < strikes; i++)
        {
            // A first flash of two falls to 0.05 before the next one rises, the last falls to
            // 0.01. With peak 0.4, speed 8 and frames of 0.02 seconds, alpha rises 0.16, 0.32,
            // 0.48 and then takes about 24 frames to fall.
            float trough = i + 1 < strikes ? FlashBetweenStrikes : FlashEnd;
            while (alpha <= peaks[i]) yield return Brighten(speeds[i]);
            while (alpha >= trough) yield return Brighten(-speeds[i] * FlashFallShare);
        }

        Hide(imgWhiteThunder);
        // Catches a change made since the last Brighten, which would otherwise be overwritten by
        // an outdated calm light on the next line.
        FollowTunnelFade();
        air.AmbientColor = calm;

        // Whatever a tunnel's mouth makes of the light meanwhile is what the flash must go back to.
        void FollowTunnelFade()
        {
            // light holds what the flash wrote last, so any difference means that something else
            // has set the ambient colour since. That colour becomes both the new base and the
            // point from which the flash goes on.
            if (air.AmbientColor.Rgb != light) (calm, light) = (air.AmbientColor, air.AmbientColor.Rgb);
        }

        Wait Brighten(float speed)
        {
            FollowTunnelFade();
            alpha += speed * Time.Delta;
            // All three channels move by the same amount. The limit of 1 comes first and the calm
            // light last, so the flash never leaves the scene darker than its base.
            light = Vector3.Max(Vector3.Min(light + new Vector3(speed * AmbientPerFlash * Time.Delta), Vector3.One), calm.Rgb);
            imgWhiteThunder.SetAlpha_Ext(alpha);
            air.AmbientColor = new(light.X, light.Y, light.Z);
            return Wait.NextFrame;
        }
    }
}
