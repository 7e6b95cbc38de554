using System.Diagnostics;
using System.Text.Json;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using SkiaSharp;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Audio;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Desktop.Input;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Desktop.Rendering;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using EngineServices = TomAndLea.Engine.Platform.Services;

namespace TomAndLea.Engine.Desktop;

/// <summary>
/// The game in a desktop window: owns the world and runs one world frame per update at 60 frames per second
/// with vsync, draws it letterboxed into the resizable window, toggles fullscreen on F11 and Alt+Enter, stops
/// the game clock and its sounds while the window is minimised or hidden, remembers the window between starts,
/// and saves on the way out.
/// </summary>
public class DesktopGame : Game
{
    /// <summary>Longest frame the game clock takes in one go (after a stall, it does not jump ahead).</summary>
    public const float MaxFrameSeconds = 0.1f;

    // Time a frame may spend uploading hidden pictures prepared in the background.
    private static readonly TimeSpan s_uploadBudget = TimeSpan.FromMilliseconds(3);

    private readonly GraphicsDeviceManager _graphics;
    private readonly ISceneCatalog _catalog;
    private readonly DesktopGameOptions _options;
    private readonly DesktopInput _input = new();
    private readonly Stopwatch _clock = new();
    private World? _world;
    private DesktopRenderer? _renderer;
    private RendererHeadStart? _headStart;
    private RendererHeadStart? _firstFrameWork;
    private Task? _textsKept;
    private Task? _probe;
    private Task<World>? _firstScene;
    private SdlEventWatch? _watch;
    private double _lastSeconds;
    private HiddenPause? _pause;
    private bool _shownOnce;
    private bool _resizing;
    private readonly WindowMemory? _memory;
    private readonly WindowPlacement _start;
    private int _windowedWidth;
    private int _windowedHeight;
    private Point? _windowedPosition;
    private long _framesDrawn;
    private int _scenesLoaded;

    /// <summary>Creates the game over the game's scene table.</summary>
    public DesktopGame(ISceneCatalog catalog, DesktopGameOptions? options = null)
    {
        _catalog = catalog;
        _options = options ?? new DesktopGameOptions();
        bool fixedFrames = _options.FixedFrameSeconds is not null;
        // SDL is up once the base constructor has run: the screens can be asked for.
        _memory = _options.WindowSettingsFolder is { } folder ? new WindowMemory(folder, SdlLibrary.UsableScreens()) : null;
        _start = _memory?.Start ?? new WindowPlacement(_options.WindowWidth, _options.WindowHeight);
        _windowedWidth = _start.Width;
        _windowedHeight = _start.Height;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = _windowedWidth,
            PreferredBackBufferHeight = _windowedHeight,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = !fixedFrames,
            HardwareModeSwitch = false,
            PreferMultiSampling = false,
        };
        if (_start.Fullscreen)
        {
            // Opened fullscreen from the start: switching later races the window's first sizing.
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
            _graphics.IsFullScreen = true;
        }
        IsFixedTimeStep = !fixedFrames;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        IsMouseVisible = true;
        Window.Title = _options.Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        // Keys come as the window's events, so a press shorter than a frame still counts.
        Window.KeyDown += (_, e) => _input.Add(new WindowEvent(WindowEventKind.KeyDown, e.Key));
        Window.KeyUp += (_, e) => _input.Add(new WindowEvent(WindowEventKind.KeyUp, e.Key));
        Exiting += (_, _) =>
        {
            PrefStore.Save();
            _memory?.Flush();
        };
        // MonoGame takes a while to open the window and its device: meanwhile, on workers, the fonts open and the
        // last start's first texts are drawn again, the first scene's pictures are read from the picture cache, the
        // sound device is probed and, once the prefs are read, the first scene is built (no script runs until the
        // first frame).
        _headStart = _options.HeadStart ?? RendererHeadStart.Begin(_options.Art);
        _probe = EngineServices.Audio is DesktopAudioDevice device ? Task.Run(device.Probe) : null;
        _firstScene = Task.Run(BuildFirstScene);
    }

    /// <summary>The running world (there once the game has started).</summary>
    public World World => _world ?? throw new InvalidOperationException("The world is made when the game starts.");

    /// <summary>What stops the game while the window is out of sight (there once the game has started).</summary>
    public HiddenPause Pause => _pause ?? throw new InvalidOperationException("The world is made when the game starts.");

    /// <summary>The renderer (there once the game has started).</summary>
    public DesktopRenderer Renderer => _renderer ?? throw new InvalidOperationException("The renderer is made when the game starts.");

    /// <summary>World frames run so far.</summary>
    public long FramesAdvanced { get; private set; }

    /// <summary>Raised after each world frame (tools that drive the game hook in here).</summary>
    public event Action<DesktopGame>? Advanced;

    /// <summary>
    /// Holds a finger down at <paramref name="virtualPosition"/> (virtual screen units) from the next frame on,
    /// or lifts it with null; while held, the mouse and touch screen are not read.
    /// </summary>
    public void HoldFinger(System.Numerics.Vector2? virtualPosition) => _input.ScriptedFinger = virtualPosition;

    /// <summary>The letterbox of the window as it is now.</summary>
    public Letterbox WindowLetterbox
    {
        get
        {
            var pp = GraphicsDevice.PresentationParameters;
            return new Letterbox(pp.BackBufferWidth, pp.BackBufferHeight);
        }
    }

    /// <summary>Switches between the window and fullscreen (the desktop's own resolution, no mode switch).</summary>
    public void ToggleFullscreen()
    {
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = _windowedWidth;
            _graphics.PreferredBackBufferHeight = _windowedHeight;
            _graphics.ApplyChanges();
            // Back where it was before.
            if (_windowedPosition is { } at)
                Window.Position = at;
            return;
        }
        var pp = GraphicsDevice.PresentationParameters;
        _windowedWidth = pp.BackBufferWidth;
        _windowedHeight = pp.BackBufferHeight;
        _windowedPosition = Window.Position;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _graphics.PreferredBackBufferWidth = mode.Width;
        _graphics.PreferredBackBufferHeight = mode.Height;
        _graphics.IsFullScreen = true;
        _graphics.ApplyChanges();
    }

    /// <summary>
    /// Draws the current frame off screen at <paramref name="width"/> × <paramref name="height"/> and saves it as a PNG.
    /// </summary>
    public void SavePng(string path, int width = 1920, int height = 1080)
    {
        using var target = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(target);
        Renderer.Draw(World, new Letterbox(width, height));
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        WritePng(path, pixels, width, height);
    }

    /// <inheritdoc />
    protected override void Initialize()
    {
        base.Initialize();
        if (_start.X is { } x && _start.Y is { } y)
        {
            if (_graphics.IsFullScreen)
                _windowedPosition = new Point(x, y);
            else
                Window.Position = new Point(x, y);
        }
    }

    /// <inheritdoc />
    protected override void LoadContent()
    {
        var headStart = _headStart ?? RendererHeadStart.Begin(_options.Art);
        _headStart = null;
        _renderer = new DesktopRenderer(GraphicsDevice, headStart);
        _renderer.Text.Ahead = headStart.Texts();
        _firstFrameWork = headStart;
        _probe?.GetAwaiter().GetResult();
        EngineServices.Exit = new WindowExit(this);
        _world = _firstScene?.GetAwaiter().GetResult() ?? BuildFirstScene();
        _firstScene = null;
        _pause = new HiddenPause(_world);
        _watch = SdlEventWatch.TryStart(_input, () => new System.Numerics.Vector2(Window.ClientBounds.Width, Window.ClientBounds.Height));
        _world.SceneLoaded += OnSceneLoaded;
        // The fade out before a load lasts long enough to read the next scene's pictures.
        _world.SceneExpected += Renderer.Art.Preparer.PrepareAhead;
        _input.Letterbox = WindowLetterbox;
        OnSceneLoaded(_world.ActiveSceneIndex);
        _clock.Start();
    }

    /// <inheritdoc />
    protected override void Update(GameTime gameTime)
    {
        double now = _clock.Elapsed.TotalSeconds;
        float real = (float)(now - _lastSeconds);
        _lastSeconds = now;
        bool outOfSight = WindowState.IsOutOfSight(Window.Handle, IsActive, Window.ClientBounds.Width, Window.ClientBounds.Height);
        // The window opens hidden for its first frames: that is the start, not the player putting it away.
        if (!outOfSight)
            _shownOnce = true;
        else if (!_shownOnce)
            outOfSight = false;
        if (outOfSight)
            _input.Discard();
        else
            _memory?.Observe(CurrentPlacement(), now);
        float dt = _options.FixedFrameSeconds ?? Math.Clamp(real, 0f, MaxFrameSeconds);
        _input.Letterbox = WindowLetterbox;
        _input.WindowActive = IsActive || _options.FixedFrameSeconds is not null;
        if (Pause.Frame(outOfSight, dt))
        {
            while (_input.TakeFullscreenRequest())
                ToggleFullscreen();
            FramesAdvanced++;
            Advanced?.Invoke(this);
        }
        base.Update(gameTime);
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        // Between frames, never inside a scripted one: hidden pictures prepared in the background.
        Renderer.UploadLater(s_uploadBudget);
        Renderer.Draw(World, WindowLetterbox);
        _framesDrawn++;
        if (_options.ScreenshotPath is { } shot && _framesDrawn == _options.ScreenshotFrame)
        {
            SaveWindowShot(shot);
            Exit();
        }
        base.Draw(gameTime);
    }

    /// <inheritdoc />
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_firstFrameWork is not { } work)
            return;
        // The first frame is on screen: its texts are kept for the next start, the rest is let go.
        _firstFrameWork = null;
        Renderer.Text.Ahead = null;
        _textsKept = work.FirstFrameDrawn(Renderer.Text.Requests);
    }

    /// <inheritdoc />
    protected override void UnloadContent()
    {
        // A game that quits at once still leaves its first texts for the next start.
        _textsKept?.Wait(TimeSpan.FromSeconds(1));
        _watch?.Dispose();
        _watch = null;
        _renderer?.Dispose();
        if (EngineServices.Audio is DesktopAudioDevice device)
            device.Dispose();
        base.UnloadContent();
    }

    private static void WritePng(string path, byte[] rgba, int width, int height)
    {
        // What is on screen is opaque whatever blending left in the alpha channel.
        for (int i = 3; i < rgba.Length; i += 4)
            rgba[i] = 255;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, rgba);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private World BuildFirstScene()
    {
        _options.PrefsReady?.GetAwaiter().GetResult();
        var world = new World(_catalog, _options.WrapInput?.Invoke(_input) ?? _input);
        world.LoadSceneNow(_options.StartScene);
        return world;
    }

    private void OnSceneLoaded(int index)
    {
        Renderer.FollowLanguage(LocalizationService.ObtainService());
        Renderer.PrepareScene(World, WindowLetterbox);
        if (EngineServices.Audio is DesktopAudioDevice device)
        {
            var sounds = new HashSet<string>(StringComparer.Ordinal);
            foreach (var obj in World.AllObjects())
            {
                foreach (var source in obj.GetComponents<SoundSource>())
                {
                    if (source.Clip is not { } clip)
                        continue;
                    sounds.Add(clip.Name);
                    device.Preload(clip);
                }
            }
            device.KeepOnly(sounds);
        }
        // The first load has nothing of an earlier scene to give back.
        if (_options.Art.GiveMemoryBack && _scenesLoaded++ > 0)
        {
            Renderer.Art.Preparer.Pool.Drop();
            MemoryGiveBack.Soon();
        }
        Log.Info($"Scene {index} '{World.ActiveSceneName}' ready: {Renderer.Art.Count} pictures.");
    }

    // The windowed size and position, also while fullscreen (where the window goes back to).
    private WindowPlacement CurrentPlacement()
    {
        if (_graphics.IsFullScreen)
            return new WindowPlacement(_windowedWidth, _windowedHeight, _windowedPosition?.X, _windowedPosition?.Y, Fullscreen: true);
        var bounds = Window.ClientBounds;
        var at = Window.Position;
        return new WindowPlacement(bounds.Width, bounds.Height, at.X, at.Y);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing || _graphics.IsFullScreen)
            return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == bounds.Width && pp.BackBufferHeight == bounds.Height)
            return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }

    // The window's own pixels, plus where each label is, for the window test.
    private void SaveWindowShot(string path)
    {
        var pp = GraphicsDevice.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var colors = new Color[w * h];
        GraphicsDevice.GetBackBufferData(colors);
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < colors.Length; i++)
        {
            rgba[4 * i] = colors[i].R;
            rgba[4 * i + 1] = colors[i].G;
            rgba[4 * i + 2] = colors[i].B;
        }
        WritePng(path, rgba, w, h);

        var box = new Letterbox(w, h);
        var labels = new List<object>();
        foreach (var item in World.Ui.DrawItems)
        {
            if (item.Element is not TextLabel { Text.Length: > 0 } label)
                continue;
            var r = label.ScreenRect;
            var topLeft = box.VirtualToWindow(new System.Numerics.Vector2(r.X, r.Y + r.Height));
            var bottomRight = box.VirtualToWindow(new System.Numerics.Vector2(r.X + r.Width, r.Y));
            labels.Add(new
            {
                name = label.SceneObject.Name,
                text = label.Text,
                color = new[] { (int)label.Color.R, label.Color.G, label.Color.B },
                x = (int)topLeft.X,
                y = (int)topLeft.Y,
                width = (int)(bottomRight.X - topLeft.X),
                height = (int)(bottomRight.Y - topLeft.Y),
            });
        }
        var report = new { scene = World.ActiveSceneName, width = w, height = h, labels };
        File.WriteAllText(path + ".json", JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
        Log.Info($"Screenshot saved to {path}.");
    }
}
