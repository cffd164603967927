using Pallowen.Desktop.Rendering;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pallowen.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstPictureLine = "The first picture is shown.";

    private const int LeastWidth = 640, LeastHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly DrawList drawList = new();
    private bool hasShown;

    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        // SDL would fall back on drivers that show nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException("No display was found. Start Pallowen from a graphical desktop.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Pallowen", width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"Pallowen needs OpenGL 3.3. Install or update your graphics driver ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        (Screen.IsShown, Screen.Card) = (true, Renderer);
        MeasureScreen();
    }

    public GlRenderer Renderer { get; }

    /// <summary>Height in pixels of the display that the window is on.</summary>
    public int DisplayHeight
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? Screen.Height : (int)(mode->h * mode->pixel_density);
        }
    }

    public void WaitForVerticalSync(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Converts the window's coordinates, from the top left, to screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }

    public void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Screen.Width, Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));

        SDL_Rect safeArea;
        Screen.SafeAreaLeft = SDL_GetWindowSafeArea(window, &safeArea) ? ToScreen(safeArea.x, 0).X : 0;
    }

    /// <summary>Draws the world as it stands and shows it.</summary>
    public void Present()
    {
        DrawWorld();
        SDL_GL_SwapWindow(window);
        if (!hasShown) Log.Info(FirstPictureLine);
        hasShown = true;
    }

    /// <summary>Draws the world as it stands and gives the picture.</summary>
    public Pixels Capture()
    {
        DrawWorld();
        return Renderer.ReadWindow(Screen.Width, Screen.Height);
    }

    public void Dispose()
    {
        Screen.Card = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private void DrawWorld()
    {
        drawList.GatherWorld();

        // Multisampling is all but free on a graphics card. Without one, a filter smooths the edges instead: it costs the processor
        // far less, but still too much for Low.
        bool isTooDear = Renderer.IsSoftware && Globals.graphicsQuality == GraphicsQuality.Low;
        Renderer.Draw(drawList, Screen.Width, Screen.Height, antialias: Screen.QualityLevel > 0 && !isTooDear);
    }
}
