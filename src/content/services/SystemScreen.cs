using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Content.Services;

/// <summary>
/// A screen that belongs to the device rather than the game. It lies over everything, keeps the pointer and the back key from
/// the game, and is gone at the latest with the scene that it was opened in.
/// </summary>
public sealed class SystemScreen : Component
{
    private const int AboveTheGame = 1000;
    private const float FadeSeconds = 0.18f;

    private static readonly List<SystemScreen> OpenScreens = [];

    private CanvasGroup fade = null!;

    /// <summary>Raised once, however the screen is closed.</summary>
    public event Action? Closed;

    public static bool IsAnyOpen => OpenScreens.Count > 0;

    public bool IsOpen => OpenScreens.Contains(this);

    /// <summary><paramref name="build"/> fills the screen's object while that is still dormant.</summary>
    public static void Open(string name, Action<SystemScreen> build)
    {
        var root = new SceneObject(name);
        var canvas = Kit.CanvasRoot(root, order: AboveTheGame);
        var screen = canvas.Add(new SystemScreen { fade = canvas.Add(new CanvasGroup { Alpha = 0.1f }) });
        Kit.Dimmer(canvas, alpha: 0.82f);
        build(screen);
        World.Spawn(root);
    }

    /// <summary>Opens a screen that is one titled panel, whose close button is named "Close" and the screen's name.</summary>
    public static void OpenPanel(string name, Vector2 size, bool hasFooter, Action<SystemScreen, Popup> build) =>
        Open(name, screen =>
        {
            var popup = Kit.Popup(screen.Object, name, size, Clicking(screen.Close), hasFooter);
            popup.Tweener.startDeactive = false;
            popup.Close!.Named("Close" + name);
            build(screen, popup);
        });

    /// <summary>A handler with the click sound. The game's click gate does not apply here.</summary>
    public static Action Clicking(Action handler) => () =>
    {
        AudioManager.Instance.PlayButtonClick();
        handler();
    };

    public void Close()
    {
        if (!OpenScreens.Remove(this)) return;

        fade.BlocksPointer = false;
        CaptureBackKey();
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        OpenScreens.Add(this);
        CaptureBackKey();
    }

    protected override void OnUpdate()
    {
        fade.Alpha = Scalar.MoveTowards(fade.Alpha, IsOpen ? 1 : 0, Time.RealDelta / FadeSeconds);
        if (fade.Alpha == 0) Object.Parent!.Destroy();
    }

    protected override void OnDestroy() => Close();

    private static void CaptureBackKey() =>
        Devices.BackKeyCaptor = OpenScreens.LastOrDefault() is { } topmost ? topmost.Close : null;
}
