/*
 * Lays the title screen on one canvas, adds a single SceneLoader and hands it the labels, bar and
 * note that it works with. Build only prepares these widgets and does not advance the progress.
 */
using Pallowen.Content.UiKit;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Content.Startup;

/// <summary>The title screen with a progress bar, through which every change of scene passes.</summary>
public static class LoadingScene
{
    private const float WordSize = 30;

    public static void Build(SceneObject scene)
    {
        var canvas = Kit.CanvasRoot(scene);
        TitleScreen.Build(canvas);

        var loader = scene.AddChild(nameof(SceneLoader)).Add<SceneLoader>();
        loader.lblLoading = Kit.Heading(canvas, "Loading", WordSize).CenteredOn(Anchor.Bottom, 0, 104);
        // Left-aligned, so that text set later grows rightwards.
        loader.lblPoint = Kit.Heading(canvas, null, WordSize).Aligned(Anchor.Left);
        loader.sldProgress = Kit.Bar(canvas, 432, Theme.Accent, height: 14).At(Anchor.Bottom, 0, 64);
        loader.lblDrifeSafelyObj = Kit.Note(canvas, "DriveSafely", 1120).At(Anchor.Bottom, 0, Theme.Margin).Object;
    }
}
