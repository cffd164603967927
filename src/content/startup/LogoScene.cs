/*
 * Puts the studio's mark on a plain backdrop and builds the whole age gate beside it in a hidden
 * layer. Build makes the LogoManager first, then stores the widgets in its fields and gives the
 * buttons its methods as handlers. The year strip and the terms card are filled by helpers, which
 * rely on the sizes that Build gives their parents.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Content.Startup;

/// <summary>The first scene: the studio's mark, and the age gate that stands before the dimmed title screen.</summary>
public static class LogoScene
{
    private const float PanelWidth = 720;
    private const float InnerWidth = PanelWidth - 2 * Theme.Margin;

    private static readonly Color Dusk = Color.Hex(0x606A94);

    public static void Build(SceneObject scene)
    {
        // Painted while the mark shows, so that the next picture comes without a stutter.
        if (Screen.IsShown) Task.Run(KeyArt.Picture.Prepare);

        var canvas = Kit.CanvasRoot(scene);
        scene.AddChild(nameof(AudioManager)).Add<AudioManager>();
        // Has to exist before the panel: the buttons below bind to methods of this very instance,
        // and its fields take the widgets as they are made.
        var manager = scene.AddChild(nameof(LogoManager)).Add<LogoManager>();
        Kit.Backdrop(canvas, null, Theme.Night);
        manager.imgOstrevin = Kit.Image(canvas, Logos.Studio, Logos.Studio.Size.X, Logos.Studio.Size.Y).Colored(Ink.Light(0));

        manager.panelBackground = Kit.Layer(canvas, "Age gate").Hidden();
        TitleScreen.Painting(manager.panelBackground).Colored(Dusk);
        // A second painting, left undimmed, in a group of its own: the manager can treat it apart
        // from the dusky one and from the logotype.
        manager.panelBg = TitleScreen.Painting(manager.panelBackground).Object.Add<CanvasGroup>();
        TitleScreen.Logotype(manager.panelBackground);

        var panel = Kit.Panel(manager.panelBackground, PanelWidth, 464).At(0, -80);
        manager.panelTerms = panel.Add<CanvasGroup>();
        Kit.HeadingPlate(panel, "AgeGateTitle").At(Anchor.TopLeft, -14, -16);
        Kit.Text(panel, "AgeGateQuestion", 22, InnerWidth).At(Anchor.Top, 0, -88);
        BuildYearStrip(Kit.Node(panel, "Years", InnerWidth, 72).At(Anchor.Top, 0, -132), manager);
        BuildTerms(Kit.Card(panel, InnerWidth, 136).At(Anchor.Top, 0, -228));

        manager.btnStart = Kit.GoButton(panel, "AgeGateStart", manager.OnStartButtonClicked, 336);
        manager.btnStartObj = manager.btnStart.Object.CenteredOn(Anchor.Bottom, 0, 52);
    }

    private static void BuildYearStrip(SceneObject strip, LogoManager manager)
    {
        // The well is 144 narrower than the strip, which leaves 72 at each end: a button of 64 and
        // a gap of 8.
        Kit.Well(strip, InnerWidth - 144, 64);
        Kit.Selection(strip, 128, 72);
        Kit.IconButton(strip, Icons.ChevronLeft, manager.OnLeftButtonClicked, 64, Theme.Accent).At(Anchor.Left).Hotkey = Key.Left;
        Kit.IconButton(strip, Icons.ChevronRight, manager.OnRightButtonClicked, 64, Theme.Accent).At(Anchor.Right).Hotkey =
            Key.Right;

        // Sizes and colours fall off evenly on both sides of the selected year, so the offsets
        // must stay mirrored.
        manager.lblYearLeft2 = Year(-212, 22, Theme.Muted.WithAlpha(0.55f));
        manager.lblYearLeft1 = Year(-124, 28, Theme.Muted);
        manager.lblYearSelected = Year(0, 42, Theme.Text);
        manager.lblYearRight1 = Year(124, 28, Theme.Muted);
        manager.lblYearRight2 = Year(212, 22, Theme.Muted.WithAlpha(0.55f));

        // Every year starts empty, since the manager holds the labels and this class knows no
        // years.
        Label Year(float x, float size, Color color) => Kit.Heading(strip, null, size).Colored(color).At(x, 0);
    }

    private static void BuildTerms(SceneObject card)
    {
        const float TextLeft = 88;
        // The icon ends at 20 + 48 = 68, so text from 88 keeps 20 clear of it, and 16 stays free
        // on the right.
        const float TextWidth = InnerWidth - TextLeft - 16;

        Kit.Icon(card, Icons.Shield, 48).Colored(Theme.Muted).At(Anchor.Left, 20);
        Kit.Heading(card, "AgeGateTermsTitle", 20, TextWidth).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -14);
        Kit.Text(card, "AgeGateTerms", 17, TextWidth, lines: 4).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -40);
    }
}
