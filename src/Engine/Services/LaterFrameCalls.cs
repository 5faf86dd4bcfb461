namespace Engine.Services;

/// <summary>
/// Completions a service answers on a later frame than the one they were asked in, the way a
/// platform plug-in answers: never inside the call that asked.
/// </summary>
internal sealed class LaterFrameCalls<T> where T : class
{
    private readonly List<(T Done, int Frame)> _waiting = new();
    private readonly List<T> _due = new();

    public void Add(T done) => _waiting.Add((done, CurrentFrame));

    /// <summary>
    /// Takes out the completions asked for on earlier frames, in the order they were asked; the list
    /// is the queue's own and holds them until the next call.
    /// </summary>
    public List<T> TakeDue()
    {
        // No RemoveAll here: its closure over the frame would be allocated on every tick, due or not.
        _due.Clear();
        if (_waiting.Count == 0) return _due;
        int frame = CurrentFrame;
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].Frame >= frame) continue;
            _due.Add(_waiting[i].Done);
            _waiting.RemoveAt(i--);
        }
        return _due;
    }

    private static int CurrentFrame => World.HasCurrent ? World.Current.TimeState.frameCount : 0;
}
