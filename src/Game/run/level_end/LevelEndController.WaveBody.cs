public partial class LevelEndController
{
    /// <summary>
    /// A routine body of the wave written out by hand, so it is made once: an iterator method would
    /// make a new body at each finish line. One level end plays at a time, so one body per thread
    /// serves them all, made again only when two waves would need it at once.
    /// </summary>
    private abstract class WaveBody<T> : IEnumerator where T : WaveBody<T>, new()
    {
        [ThreadStatic] private static WaveBody<T>? s_spare;

        // Let go once done, so the body holds no level's objects.
        protected LevelEndController? Wave;
        protected object? CurrentWait;
        private Routine _routine;

        /// <summary>Starts the body on <paramref name="wave"/>, in the spare body when no routine runs it.</summary>
        public static Routine StartOn(LevelEndController wave)
        {
            var body = s_spare is { _routine.IsRunning: false } spare ? spare : (s_spare = new T());
            body.Wave = wave;
            body.Restart();
            body._routine = wave.StartRoutine(body);
            return body._routine;
        }

        public object? Current => CurrentWait;

        /// <summary>Back to the beginning; called only when no running routine holds this body.</summary>
        protected abstract void Restart();

        public abstract bool MoveNext();

        public void Reset() => Restart();
    }
}
