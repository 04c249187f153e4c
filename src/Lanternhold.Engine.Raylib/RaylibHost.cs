using System.Numerics;
using Lanternhold.Engine.Raylib.Ui;
using Lanternhold.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Runs the engine in a resizable window: real clock, frame rate capped at the engine's target, mouse (as one touch)
/// and keyboard fed to <see cref="InputState"/> before each frame, then the world drawn through the main camera and
/// the <see cref="overlayPasses"/> in canvas space, the first of which draws the UI canvases. The event system reads
/// the same pointer and keys from <see cref="InputState"/>; paste in input fields reads the system clipboard. Sound plays through raylib when a device opens, else silently.
/// Only this project touches raylib; headless runs use <see cref="HeadlessHost"/> and never load it.
/// </summary>
public sealed class RaylibHost : IGameHost
{
    private static readonly Raylib_cs.Color BarColour = new(0, 0, 0, 255);

    private readonly RaylibHostOptions options;
    private readonly Font font;
    private readonly ArtTextureCache art;
    private readonly RaylibDrawContext context;
    private readonly WorldRenderer world = new();
    private readonly RealClock clock = new();
    private readonly UiRenderer ui;
    private int appliedFrameRate;
    private bool focused = true, minimised, disposed;

    /// <summary>Drawn after the world, in order, in canvas space (see <see cref="RaylibDrawContext"/>). The UI renderer
    /// is the first pass; passes added later draw over the UI. A pass that throws is skipped for that frame and logged once.</summary>
    public readonly List<Action<RaylibDrawContext>> overlayPasses = new();

    /// <param name="makeServices">Builds the runtime's services around the sound device the host opened.</param>
    public RaylibHost(RaylibHostOptions? options = null, Func<IAudioDevice, EngineServices>? makeServices = null)
    {
        this.options = options ?? new RaylibHostOptions();
        // Without a display the windowing library fails deep inside and takes the process down; say why instead.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("no display to open a window on (DISPLAY is not set); run with --headless, or under xvfb-run");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(this.options.windowWidth, this.options.windowHeight, this.options.title);
        if (!RL.IsWindowReady())
            throw new InvalidOperationException("could not open a window (no display?); run with --headless instead");
        RL.SetWindowMinSize(90, 160);
        RL.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out

        font = LoadFont(this.options.fontPath ?? Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf"), this.options.fontRasterSize);
        Audio = this.options.audio ? RaylibAudioDevice.Open() : new NullAudioDevice();
        Runtime = new EngineRuntime(clock, makeServices?.Invoke(Audio));
        art = new ArtTextureCache(font, EmptyArtLibrary.Instance);
        ArtWarmup.For(Runtime).Served = true; // WarmArt takes what is asked for, every frame
        context = new RaylibDrawContext(Runtime, art, font);

        ui = new UiRenderer(font, resolveSprite: ResolveUiSprite) { texturesPremultiplied = true, texturesFlippedY = true };
        // Layout done before the first draw (the event system's hit tests) must already wrap text with the real font.
        UiSystem.For(Runtime).SetTextMeasurer(ui.TextMeasurer);
        overlayPasses.Add(DrawUi);
        InputField.clipboard = ReadClipboard;
        InputField.copyToClipboard = WriteClipboard;
    }

    public EngineRuntime Runtime { get; }
    public IAudioDevice Audio { get; }
    public ArtTextureCache Art => art;

    /// <summary>Where sprite recipes come from (by default none: everything draws as a placeholder).</summary>
    public IArtLibrary ArtLibrary
    {
        get => art.Library;
        set
        {
            art.Library = value ?? EmptyArtLibrary.Instance;
            ui.ClearTextureCache();
        }
    }

    /// <summary>Frames run so far by <see cref="Run"/>.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Sprites drawn in the last frame (after culling).</summary>
    public int SpritesDrawn => world.LastDrawnCount;

    public Vector2 WindowSize => new(RL.GetScreenWidth(), RL.GetScreenHeight());

    /// <summary>Where the canvas sits in the window now.</summary>
    public CanvasLetterbox Letterbox => CanvasLetterbox.Fit(WindowSize);

    /// <summary>Runs frames until the window closes, the game quits, or <paramref name="maxFrames"/> frames ran (null: no limit).
    /// Then tells every behaviour the application quits.</summary>
    public void Run(int? maxFrames = null)
    {
        while (!RL.WindowShouldClose())
        {
            ApplyFrameRate();
            FeedInput();
            Runtime.MakeCurrent();
            Runtime.Frame(); // the runtime updates the audio device once a frame
            FramesRun++;
            DrawFrame(null);
            if (Runtime.QuitRequested || FramesRun >= maxFrames) break;
        }
        Runtime.SendApplicationQuit();
    }

    /// <summary>Draws the current state once more and saves the back buffer as a PNG before showing it, so the
    /// picture is exactly the last frame. Answers false (and logs) when the file could not be written.</summary>
    public bool TakeScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return DrawFrame(full);
    }

    private bool DrawFrame(string? capturePath)
    {
        var screen = WindowSize;
        context.BeginFrame(screen);
        RL.BeginDrawing();
        RL.ClearBackground(BarColour);
        WarmArt();
        world.Draw(RenderWorld.Of(Runtime), context, screen);
        DrawOverlays();
        var saved = true;
        if (capturePath is not null) saved = Capture(capturePath);
        RL.EndDrawing();
        return saved;
    }

    /// <summary>
    /// Frame time a frame spends on sprites asked for ahead of their first draw (one is always made). It is asked for
    /// on waiting screens, so it may take most of a frame.
    /// </summary>
    public static readonly TimeSpan WarmupBudget = TimeSpan.FromMilliseconds(30);

    private readonly System.Diagnostics.Stopwatch warmWatch = new();

    // Textures are made outside any camera or canvas mode, before this frame draws anything.
    private void WarmArt()
    {
        var warmup = ArtWarmup.For(Runtime);
        if (warmup.Pending == 0) return;
        warmWatch.Restart();
        while (warmup.TryTake(out var atlas, out var name))
        {
            if (!art.Contains(atlas, name)) art.GetOrRasterize(atlas, name);
            if (warmWatch.Elapsed >= WarmupBudget) break;
        }
    }

    private void DrawOverlays()
    {
        if (overlayPasses.Count == 0) return;
        context.BeginCanvas();
        for (var i = 0; i < overlayPasses.Count; i++)
        {
            try { overlayPasses[i](context); }
            catch (Exception e) { Log.WarningOnce("overlay-pass:" + i + ":" + e.GetType().Name + e.Message, $"overlay pass {i} failed: {e}"); }
        }
        context.EndCanvas();
    }

    private void DrawUi(RaylibDrawContext ctx)
    {
        var box = ctx.Letterbox;
        ui.DrawInCanvasSpace(Runtime, box.scale, box.offset);
    }

    // UI sprites come from the same art cache as the world's; an empty atlas name is the default atlas.
    private Texture2D? ResolveUiSprite(string atlas, string name) =>
        string.IsNullOrEmpty(name) ? null : context.GetTexture(string.IsNullOrEmpty(atlas) ? null : atlas, name);

    private static string? ReadClipboard()
    {
        var text = RL.GetClipboardText_();
        return string.IsNullOrEmpty(text) ? null : text;
    }

    private static void WriteClipboard(string text) => RL.SetClipboardText(text);

    private static bool Capture(string path)
    {
        Rlgl.DrawRenderBatchActive(); // everything queued reaches the back buffer before it is read
        var image = RL.LoadImageFromScreen();
        try
        {
            if (RL.ExportImage(image, path)) return true;
            Log.Error($"could not write the screenshot \"{path}\"");
            return false;
        }
        finally { RL.UnloadImage(image); }
    }

    private void ApplyFrameRate()
    {
        var target = Runtime.TimeState.targetFrameRate;
        if (target == appliedFrameRate) return;
        RL.SetTargetFPS(Math.Max(0, target));
        appliedFrameRate = target;
    }

    private void FeedInput()
    {
        var input = Runtime.Input;
        input.screenSize = WindowSize;

        var mouse = RL.GetMousePosition();
        var pressed = RL.IsMouseButtonPressed(MouseButton.Left);
        var released = RL.IsMouseButtonReleased(MouseButton.Left);
        if (pressed) input.PressPointer(mouse);
        if (released) input.ReleasePointer(mouse);
        if (!pressed && !released) input.SetPointerPosition(mouse);
        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0f) input.AddWheel(wheel);

        foreach (var (key, raylibKey) in RaylibKeyMap.Pairs) input.SetKey(key, RL.IsKeyDown(raylibKey));
        for (var cp = RL.GetCharPressed(); cp != 0; cp = RL.GetCharPressed())
        {
            if (cp is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) input.TypeText(char.ConvertFromUtf32(cp));
        }

        var nowFocused = RL.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            Runtime.SendApplicationFocus(nowFocused);
        }
        var nowMinimised = RL.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Runtime.SendApplicationPause(nowMinimised);
        }
    }

    private static unsafe Font LoadFont(string path, int size)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"the font \"{path}\" is missing from the installation", path);
        var codepoints = new List<int>();
        for (var c = 32; c < 127; c++) codepoints.Add(c);
        for (var c = 160; c < 384; c++) codepoints.Add(c); // Latin-1 and Latin Extended-A
        foreach (var c in "€…‘’“”•–—→←↑↓×÷♥★") codepoints.Add(c);
        var f = RL.LoadFontEx(path, size, codepoints.ToArray(), codepoints.Count);
        if (f.Texture.Id == 0 || f.GlyphCount == 0) throw new InvalidDataException($"the font \"{path}\" could not be loaded");
        RL.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        return f;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Runtime.MakeCurrent();
        Runtime.Shutdown();
        world.Dispose();
        if (InputField.clipboard == ReadClipboard) InputField.clipboard = null;
        if (InputField.copyToClipboard == WriteClipboard) InputField.copyToClipboard = null;
        ui.Dispose();
        art.Dispose();
        RL.UnloadFont(font);
        (Audio as IDisposable)?.Dispose();
        RL.CloseWindow();
    }
}
