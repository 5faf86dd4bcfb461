namespace Engine;

/// <summary>
/// The running engine: scenes, objects, the clock, and every module, driven by one
/// <see cref="Tick"/> per frame. One world is current on each thread (<see cref="Current"/>): the
/// one made last on that thread, so worlds on different threads (tests run side by side) never meet.
///
/// Frame order of one tick:
///  1. time (real delta capped; scaled = real x time scale; frame count)
///  2. input sampled from the input source
///  3. pending starts, in the order their behaviours were enabled
///  4. fixed steps (accumulated scaled time, at most a few per frame): fixed update, physics step
///     and its contacts, routines waiting for the fixed step
///  5. UI pointer events
///  6. update
///  7. tweens and delayed tween calls
///  8. routines waiting for the next frame, frames, seconds or conditions, in start order
///  9. delayed method calls and delayed destroys
/// 10. late update
/// 11. the immediate overlay callbacks, which fill <see cref="Rendering.Overlay"/> for the host
/// 12. end of frame: end-of-frame routines, deferred destroys, a pending scene load, the save flush
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? _current;
    private static long _nextId;

    /// <summary>This thread's current world; reading it before one exists is an error.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world has been created.");

    /// <summary>True once a world exists on this thread.</summary>
    public static bool HasCurrent => _current != null;

    /// <summary>
    /// Lets this thread's current world go, with what the start-up hooks reset and the thread's
    /// scratch tables, so nothing on the thread keeps the finished world's objects or their room
    /// (a test ends with this; its thread may idle for a long time after).
    /// </summary>
    public static void ReleaseCurrent()
    {
        _current = null;
        _transformStack = null;
        Cloner.ReleaseThreadTables();
        EngineStartup.RunAll();
    }

    internal static long NextId() => Interlocked.Increment(ref _nextId);

    /// <summary>Runs <paramref name="make"/> with no current world on this thread (a part made there joins no world).</summary>
    internal static T WithoutCurrent<T>(Func<T> make)
    {
        var keep = _current;
        _current = null;
        try { return make(); }
        finally { _current = keep; }
    }
    [ThreadStatic] private static Stack<Transform>? _transformStack;
    internal static Stack<Transform> TransformStack => _transformStack ??= new Stack<Transform>();

    internal readonly TimeState TimeState = new();
    internal readonly Lifecycle Lifecycle;
    internal readonly RoutineScheduler Routines;
    internal readonly InvokeScheduler Invokes;

    private readonly List<SceneObject> _objects = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly List<(SceneObject Obj, double At)> _delayedDestroys = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<(string Name, Action<Scene> Build)> _buildOrder = new();
    private Scene? _building;
    private int _pendingLoad = -1;
    private bool _quitting;

    /// <summary>The scene that survives loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>The scene most recently loaded in single mode (or the persistent scene before any load).</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after every scene load, once its objects have woken and been enabled.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised when the application quits, after the behaviours' quit callbacks.</summary>
    public event Action? Quitting;

    /// <summary>True once <see cref="Quit"/> ran (the host closes the window).</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Creates a world and makes it current. Start-up hooks run before anything else.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        _current = this;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = PersistentScene;
        if (options.Seed is int seed) Rand.Seed(seed);
        InitModules(options);
        EngineStartup.RunAll();
    }

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    internal void Register(SceneObject o) => _objects.Add(o);

    /// <summary>Number of live scene objects (persistent included).</summary>
    public int ObjectCount
    {
        get { int n = 0; foreach (var o in _objects) if (!o.destroyed) n++; return n; }
    }

    // ---- scenes ---------------------------------------------------------------------------

    /// <summary>Appends a scene to the build order; <paramref name="build"/> creates its objects.</summary>
    public void AddScene(string name, Action<Scene> build) => _buildOrder.Add((name, build));

    /// <summary>Number of scenes in the build order.</summary>
    public int SceneCount => _buildOrder.Count;

    /// <summary>Asks for a single-mode load of a build index at the end of this frame.</summary>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _buildOrder.Count)
        {
            Log.Error($"Scene index {buildIndex} is not in the build ({_buildOrder.Count} scenes).");
            return;
        }
        _pendingLoad = buildIndex;
    }

    /// <summary>Loads a build index now (used at boot; inside a frame prefer <see cref="LoadScene"/>).</summary>
    public void LoadSceneNow(int buildIndex)
    {
        _pendingLoad = -1;
        var (name, build) = _buildOrder[buildIndex];
        foreach (var s in _loaded.ToArray())
        {
            foreach (var root in s.roots.ToArray()) DestroyNow(root);
            s.IsLoaded = false;
        }
        _loaded.Clear();
        var scene = new Scene(name, buildIndex);
        _loaded.Add(scene);
        ActiveScene = scene;
        _building = scene;
        Lifecycle.BeginBatch();
        try { build(scene); }
        catch (Exception e) { Log.Exception(e); }
        finally
        {
            _building = null;
            Lifecycle.EndBatch();
        }
        try { SceneLoaded?.Invoke(scene, LoadSceneMode.Single); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Builds objects as a scene does: callbacks wait until <paramref name="build"/> returns.</summary>
    public void Batch(Action build)
    {
        Lifecycle.BeginBatch();
        try { build(); }
        finally { Lifecycle.EndBatch(); }
    }

    internal void MakePersistent(SceneObject o)
    {
        if (o.Transform.Parent != null) { o = o.Transform.Root.SceneObject; }
        if (o.scene == PersistentScene || o.isTemplate) return;
        o.scene?.roots.Remove(o);
        o.MoveToScene(PersistentScene);
        PersistentScene.roots.Add(o);
    }

    // ---- frame ----------------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Tick(float realDelta)
    {
        var t = TimeState;
        // 1. time
        float real = Math.Clamp(realDelta, 0f, t.maxDelta);
        t.unscaledDeltaTime = real;
        t.deltaTime = real * t.timeScale;
        t.time += t.deltaTime;
        t.realTime += real;
        t.frameCount++;

        // 2. input
        SampleInput();

        // 3. starts
        Lifecycle.RunPendingStarts();

        // 4. fixed steps
        t.fixedAccumulator += t.deltaTime;
        int steps = 0;
        while (t.fixedAccumulator >= t.fixedDeltaTime - 1e-7 && t.timeScale > 0f)
        {
            if (steps == t.maxFixedStepsPerFrame) { t.fixedAccumulator = 0; break; }
            t.fixedAccumulator -= t.fixedDeltaTime;
            steps++;
            t.inFixedStep = true;
            Lifecycle.fixedUpdates.ForEach(static b => b.CallFixedUpdate());
            StepPhysics(t.fixedDeltaTime);
            t.inFixedStep = false;
            Routines.Run(Routine.WaitKind.FixedStep);
        }

        // 5. UI events
        ProcessUiEvents();

        // 6. update
        Lifecycle.updates.ForEach(static b => b.CallUpdate());

        // 7. tweens
        UpdateTweens(t.deltaTime, real);

        // 8. routines
        Routines.Run(Routine.WaitKind.NextFrame);

        // 9. delayed calls
        Invokes.Run();
        ProcessDestroys();

        // 10. late update
        Lifecycle.lateUpdates.ForEach(static b => b.CallLateUpdate());

        // 11. overlay
        BeginOverlay();
        Lifecycle.overlays.ForEach(static b => b.CallOverlay());

        // 12. end of frame
        Routines.Run(Routine.WaitKind.EndOfFrame);
        FlushDestroys();
        if (_pendingLoad >= 0) LoadSceneNow(_pendingLoad);
        EndOfFrameModules();
    }

    /// <summary>Runs frames of a fixed length; for tests and headless play.</summary>
    public void Run(int frames, float delta = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Tick(delta);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float delta = 1f / 60f) => Run((int)MathF.Ceiling(seconds / delta - 1e-4f), delta);

    /// <summary>The application quits: quit callbacks, the quit event, the save flush.</summary>
    public void Quit()
    {
        if (_quitting) return;
        _quitting = true;
        QuitRequested = true;
        foreach (var o in _objects.ToArray())
        {
            if (o.destroyed) continue;
            foreach (var c in o.components.ToArray())
            {
                if (c is Behaviour b && b.awoken && !b.destroyed)
                {
                    try { b.CallQuit(); }
                    catch (Exception e) { Log.Exception(e); }
                }
            }
        }
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
        OnQuitModules();
    }
}
