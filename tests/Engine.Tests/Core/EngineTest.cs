namespace Engine.Tests.Core;

/// <summary>A fresh world per test, an empty journal, and the log captured.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>Frame length of <see cref="Frame"/>: exactly one fixed step per frame.</summary>
    protected const float Step = 0.02f;

    protected readonly World World;
    protected readonly List<LogEntry> Logged;

    protected EngineTest(WorldOptions? options = null)
    {
        Log.WriteToConsole = false;
        Logged = Log.StartCapture();
        Journal.Clear();
        World = new World(options ?? new WorldOptions { SaveToDisk = false });
    }

    /// <summary>Runs frames of <see cref="Step"/>, marking each start with "|" in the journal.</summary>
    protected void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Journal.Add("|");
            World.Tick(Step);
        }
    }

    protected static T Make<T>(string name) where T : Behaviour, new() => new SceneObject(name).AddComponent<T>();

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    protected IEnumerable<string> Warnings => Logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public virtual void Dispose()
    {
        Log.StopCapture();
        GC.SuppressFinalize(this);
    }
}
