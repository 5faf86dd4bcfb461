namespace Vantrel.Core;

/// <summary>
/// A time that runs out once, ticked from Update: pooled things count their lifetime with it, since a
/// routine started per spawn would allocate on every spawn.
/// </summary>
public struct Countdown
{
    private float _left;
    private bool _running;

    public void Start(float seconds)
    {
        _left = seconds;
        _running = true;
    }

    /// <summary>Counts <paramref name="deltaTime"/> off; true on the one tick the time runs out.</summary>
    public bool Tick(float deltaTime)
    {
        if (!_running) return false;
        _left -= deltaTime;
        if (_left > 0f) return false;
        _running = false;
        return true;
    }
}
