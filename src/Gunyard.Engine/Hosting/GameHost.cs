using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Gunyard.Engine.Audio;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Storage;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;

namespace Gunyard.Engine;

/// <summary>
/// Runs the game's frames. Headless, a test steps frames on a manual clock; on the desktop the backend
/// calls <see cref="RunFrame"/> from its window loop. One host is current at a time.
/// </summary>
public sealed class GameHost : IDisposable
{
    static GameHost? current;
    readonly ConcurrentQueue<Action> posted = new();
    double lastRealSeconds;
    KeyValueStore? store;
    float fixedAccumulator;
    ITextMeasurer textMeasurer = EstimatedTextMeasurer.Instance;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Options = options;
        Clock = options.Clock ?? new ManualClock();
        Audio = options.Audio ?? new HeadlessAudioBackend();
        Random = new GameRandom(options.Seed);
        CosmeticRandom = new GameRandom(unchecked(options.Seed * 7919 + 17));
        Time.Reset();
        current = this;
        MainThread = Environment.CurrentManagedThreadId;
        World = new World();
        Routines = new RoutineScheduler();
        Tweens = new TweenRunner();
        Input = new InputState();
        Events = new EventSystem();
        Physics = new PhysicsWorld();
        lastRealSeconds = Clock.RealSeconds;
    }

    /// <summary>The running game's host.</summary>
    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running.");
    public static bool HasCurrent => current != null;

    public HostOptions Options { get; }
    public IGameClock Clock { get; }
    public GameRandom Random { get; }
    public GameRandom CosmeticRandom { get; }
    public World World { get; }
    public SceneManager Scenes => World.Scenes;
    public RoutineScheduler Routines { get; }
    public TweenRunner Tweens { get; }
    public InputState Input { get; }
    public EventSystem Events { get; }
    /// <summary>Colliders, bodies and queries of this game; stepped after the components' fixed hooks.</summary>
    public PhysicsWorld Physics { get; }
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>The sound device every <see cref="AudioSource"/> of this game plays through.</summary>
    public IAudioBackend Audio { get; }

    /// <summary>
    /// Where this game's text layout gets its glyph sizes: an estimate until a backend installs its font (null puts
    /// the estimate back); every text lays itself out again after a change.
    /// </summary>
    [AllowNull]
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer;
        set
        {
            textMeasurer = value ?? EstimatedTextMeasurer.Instance;
            TextMetricsVersion++;
        }
    }

    /// <summary>Bumped whenever <see cref="TextMeasurer"/> changes, so cached layouts know they are stale.</summary>
    internal int TextMetricsVersion { get; private set; }

    /// <summary>The game's own state: its static instances and its registries of layouts and resources.</summary>
    public HostSlots Slots { get; } = new();

    /// <summary>The persistent preferences, opened on first use in the save folder (a temporary one if none was given).</summary>
    public KeyValueStore Store => store ??= new KeyValueStore(Options.SaveDirectory ?? DefaultSaveDirectory());

    static string DefaultSaveDirectory() =>
        Path.Combine(Path.GetTempPath(), "gunyard-headless", Guid.NewGuid().ToString("N"));
    public int MainThread { get; }
    public bool QuitRequested { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThread;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The frame the game's first screen that takes taps appeared on; 0 until then.</summary>
    public int interactiveFrame { get; private set; }

    /// <summary>The game says its first interactive screen is up (later calls are ignored); the window's figures count from here.</summary>
    public void MarkInteractive()
    {
        if (interactiveFrame == 0) interactiveFrame = Math.Max(1, Time.frameCount);
    }

    /// <summary>Asks the program to end after this frame (the game's own quit button).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>One frame on the host's clock: the delta is the real time since the previous frame.</summary>
    public void RunFrame()
    {
        double now = Clock.RealSeconds;
        float dt = (float)Math.Clamp(now - lastRealSeconds, 0, 0.25);
        lastRealSeconds = now;
        Frame(dt);
    }

    /// <summary>One frame of a manual clock: advances it by one frame at the target rate.</summary>
    public void Step()
    {
        float dt = 1f / Math.Max(1, Time.targetFrameRate);
        if (Clock is ManualClock manual) manual.Advance(dt);
        lastRealSeconds = Clock.RealSeconds;
        Frame(dt);
    }

    void Frame(float unscaledDelta)
    {
        current = this;
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDelta;
        Time.deltaTime = unscaledDelta * Time.timeScale;
        Time.unscaledTime += unscaledDelta;
        Time.time += Time.deltaTime;
        Time.realtimeSinceStartup = (float)Clock.RealSeconds;

        while (posted.TryDequeue(out var action)) Guard(action);
        World.Scenes.Tick();
        Input.BeginFrame();
        Events.Process(Input);
        World.RunStarts();
        RunFixedSteps();
        World.RunUpdate();
        Routines.RunPhase(RoutinePhase.Update);
        Tweens.Update(Time.deltaTime, unscaledDelta);
        World.RunLateUpdate();
        Renderer?.Render(this);
        Routines.RunPhase(RoutinePhase.EndOfFrame);
        World.FlushDestroyed();
        Input.EndFrame();
    }

    /// <summary>Fixed steps run as scaled time accumulates: none at time scale 0, fewer when slowed.</summary>
    void RunFixedSteps()
    {
        var frameDelta = Time.deltaTime;
        fixedAccumulator += frameDelta;
        Time.inFixedTimeStep = true;
        Time.deltaTime = Time.fixedDeltaTime;
        while (fixedAccumulator >= Time.fixedDeltaTime - 1e-6f && Time.fixedDeltaTime > 0)
        {
            fixedAccumulator -= Time.fixedDeltaTime;
            Time.fixedTime += Time.fixedDeltaTime;
            World.RunFixedUpdate();
            Physics.Step(Time.fixedDeltaTime);
            FixedStepped?.Invoke();
            Routines.RunPhase(RoutinePhase.FixedUpdate);
        }
        Time.inFixedTimeStep = false;
        Time.deltaTime = frameDelta;
    }

    /// <summary>Raised once per fixed step, after the components' fixed hooks and the physics step.</summary>
    public event Action? FixedStepped;

    /// <summary>The window lost or regained focus (the app went to or came back from the background).</summary>
    public void SetFocus(bool hasFocus)
    {
        current = this;
        World.SendFocus(hasFocus);
    }

    /// <summary>The program is ending: components get their quit hook, then the last save reaches the disk.</summary>
    public void Quit()
    {
        current = this;
        World.SendQuit();
        store?.WaitForWrites();
    }

    static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Fault($"Posted action failed: {e}");
        }
    }

    /// <summary>Ends this game: every object is destroyed, so nothing of it stays reachable as a live service.</summary>
    public void Dispose()
    {
        current = this;
        foreach (var scene in World.Scenes.LoadedScenes().ToArray())
            for (int i = scene.Roots.Count - 1; i >= 0; i--) scene.Roots[i].gameObject.DestroyNow();
        store?.WaitForWrites();
        store?.StopWriter();
        Slots.Clear();
        current = null;
    }
}
