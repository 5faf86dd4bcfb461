/// <summary>Shatters every part of a stack at once, then removes the stack a second later.</summary>
public class StackPartController : Behaviour
{
    public StackPart[] stackParts = Array.Empty<StackPart>();

    // Made with the copy, so the shatter makes nothing.
    private readonly DestroyLater _destroyLater;
    [NotCopied] private Routine _destroying;

    public StackPartController() { _destroyLater = new DestroyLater(this); }

    public void ShatterAllParts()
    {
        foreach (var part in stackParts) part?.Shatter();
        // A second shatter within the second changes nothing: the first one's destroy comes first.
        if (!_destroying.IsRunning) _destroying = StartRoutine(_destroyLater.Restart());
    }

    /// <summary>The wait of a second and the destroy, written out by hand: an iterator method would make a new body at every shatter.</summary>
    private sealed class DestroyLater : IEnumerator
    {
        private readonly StackPartController _stack;
        private readonly WaitSeconds _second = new(1f);
        private object? _current;
        private bool _waited;

        public DestroyLater(StackPartController stack) { _stack = stack; }

        public object? Current => _current;

        public DestroyLater Restart()
        {
            _waited = false;
            _current = null;
            return this;
        }

        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                _current = _second;
                return true;
            }
            _current = null;
            World.Current.Destroy(_stack.SceneObject);
            return false;
        }

        public void Reset() => Restart();
    }
}
