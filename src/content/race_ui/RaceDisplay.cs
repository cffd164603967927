using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>Builds the whole interface of a race scene, from back to front, and wires it to its manager.</summary>
public static class RaceDisplay
{
    private const int SparkCount = 72;

    /// <summary>The scene's <see cref="SceneObjectHolder"/> must be there already; it is handed the sparkles.</summary>
    public static void Build(SceneObject root)
    {
        var manager = root.AddChild(nameof(InGameHUDManager));
        var hud = manager.Add<InGameHUDManager>();
        var canvas = Kit.CanvasRoot(root);

        hud.imgWhiteThunder = Kit.Backdrop(canvas, RideSkins.Flash).Additive().Named("Lightning");
        hud.glassBreakers = CrackedGlass.Build(canvas);
        FloatingTextLayout.Build(canvas, hud);

        var display = LayerUnder(canvas, "Display", () => hud.modalBackgroundLevel1Script);
        InstrumentLayout.Build(display, hud);
        GoalLayout.Build(display, hud);
        ControlLayout.Build(display, hud, manager.Add<ControllerGUIManager>());
        HintLayout.Build(display, hud);

        hud.modalBackgroundLevel1Script = Veil(canvas, "Lower dimmer", out hud.modalBackgroundLevel1);
        var screens = LayerUnder(canvas, "Screens", () => hud.modalBackgroundLevel2Script);
        ResultsLayout.Build(screens, hud);
        ContinueLayout.Build(screens, hud);
        PauseLayout.Build(screens, hud);

        hud.modalBackgroundLevel2Script = Veil(canvas, "Upper dimmer", out hud.modalBackgroundLevel2);
        RideSettingsLayout.Build(canvas, hud);
        RewardLayout.Build(canvas, hud);
        MessageBoxLayout.Build(canvas, isMenu: false);

        Veil(canvas, "Video dimmer", out hud.modalBackgroundVideo);
        hud.lblPleaseWaitObj = Kit.Dimmer(canvas, "Please wait", alpha: 1).Object.Hidden();
        Kit.Text(hud.lblPleaseWaitObj, "MessagePleaseWait", 24).Colored(Theme.Muted);

        hud.sparkleCam = Kit.CanvasRoot(root, "Sparkle canvas", order: 1);
        root.GetAllInTree<SceneObjectHolder>().First().menuSparkle = Sparkles(hud.sparkleCam);
    }

    /// <summary>A layer that fades away as a dimmer comes over it, so that only the road shows through.</summary>
    private static SceneObject LayerUnder(SceneObject canvas, string name, Func<Image> dimmer)
    {
        var group = Kit.Layer(canvas, name).Add<CanvasGroup>();
        return group.Object.Add(new EachFrame(() => group.Alpha = Scalar.InverseLerp(0.9f, 0, dimmer().Color.A))).Object;
    }

    // Even at full alpha the veil lets the road show through, on which the bike may still be riding.
    private static Image Veil(SceneObject canvas, string name, out SceneObject obj)
    {
        var veil = Kit.Backdrop(canvas, RideSkins.Veil, Theme.Night.WithAlpha(0)).Named(name);
        obj = veil.Object;
        return veil;
    }

    private static SceneObject Sparkles(SceneObject canvas)
    {
        var burst = Kit.Node(canvas, "Sparkles").Add<SparkleBurst>().Object;
        Color[] colors = [Theme.Gold, Color.White, Theme.Gold, Theme.Accent];
        for (int i = 0; i < SparkCount; i++)
        {
            float size = 12 + i % 5 * 6;
            var spark = i % 3 == 0 ? Kit.Image(burst, null, 11, 5) : Kit.Image(burst, RideSkins.Spark, size, size).Additive();
            spark.Color = colors[i % colors.Length].WithAlpha(0);
        }

        return burst;
    }
}
