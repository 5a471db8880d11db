using Kindling.Desktop.Rendering;
using Kindling.Desktop.Screen;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

/// <summary>The window. It shows a game, one at a time, and gives it the player's input. It sets no pace.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly ScreenPainter screen;
    private readonly InputPump input;
    private Runtime? runtime;
    private string? picturePath;
    private string? shownScene;
    private bool hadFocus;

    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow(Vector2 size, bool waitsForDisplay = false)
    {
        Display.Require();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow((int)size.X, (int)size.Y, "Kindling");
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowLoss.Watch();
        Renderer = new();
        screen = new(Renderer);
        input = new();
    }

    /// <summary>Raised when a frame's world and screen have been drawn, for whatever goes on top.</summary>
    public event Action? Painted;

    public SceneRenderer Renderer { get; }
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>By its close button, which sends it the window manager's request to close, or by its loss.</summary>
    public bool IsAskedToClose => WindowLoss.IsLost || Raylib.WindowShouldClose();

    /// <summary>What the log says once the first frame of a scene is on the display.</summary>
    public static string NoteOfShowing(string scene) => $"Showing {scene}.";

    /// <summary>From now on, each frame of this game is drawn. None lets the last game run on unseen.</summary>
    public void Show(Runtime? game)
    {
        runtime?.Drawing -= Draw;
        runtime = game;
        runtime?.Drawing += Draw;
        runtime?.Device.WindowSize = Size;
    }

    /// <summary>Tells the game what has happened at the window since the last frame. An autoplayer leaves this out.</summary>
    public void PassInput()
    {
        if (runtime == null || WindowLoss.IsLost)
            return;
        if (Size is { X: > 0, Y: > 0 })
            runtime.Device.WindowSize = Size;
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            runtime.LoseFocus();
        hadFocus = hasFocus;
        input.Pump(runtime.Input);
    }

    /// <summary>Saves the next frame that is drawn as a PNG file.</summary>
    public void SaveNextFrame(string path) => picturePath = path;

    public void Dispose()
    {
        Show(null);
        screen.Dispose();
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw()
    {
        if (WindowLoss.IsLost)
            return;
        Raylib.BeginDrawing();
        Renderer.Draw(runtime!.Stage);
        screen.Paint(runtime);
        Painted?.Invoke();
        if (picturePath != null)
            WindowPicture.Save(picturePath);
        picturePath = null;
        Raylib.EndDrawing();
        if (shownScene != runtime.Scene.Name)
            NoteNewScene(runtime.Scene.Name);
    }

    private void NoteNewScene(string name)
    {
        // Between two levels the player waits anyway, and the last one's memory can go back before the next needs its own.
        if (shownScene != null && name == Game.SceneLoader.SceneName)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        shownScene = name;
        Log.Info(NoteOfShowing(name));
    }
}
