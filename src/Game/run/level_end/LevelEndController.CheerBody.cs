using System.Collections;
using Engine;
using Engine.Rendering;

public partial class LevelEndController
{
    /// <summary>
    /// The wave's cheer, written out by hand so it is made once: each living enemy in turn, a few
    /// real milliseconds apart, stops, cheers and loses its tweens. It walks a copy of the wave taken
    /// when it starts, as dead enemies leave the wave while it walks.
    /// </summary>
    private sealed class CheerBody : IEnumerator
    {
        // One level end plays at a time: one body per thread serves them all, made again only when
        // two waves would need it at once.
        [ThreadStatic] private static CheerBody? s_spare;

        // Let go once done, so the body holds no level's objects.
        private LevelEndController? _wave;
        private Routine _routine;
        private readonly List<Transform> _snapshot = new();
        private readonly WaitRealSeconds _gap = new(0f);
        private int _next;
        private object? _current;

        /// <summary>Starts the body on <paramref name="wave"/>, in the spare body when no routine runs it.</summary>
        public static Routine StartOn(LevelEndController wave)
        {
            var body = s_spare is { _routine.IsRunning: false } spare ? spare : (s_spare = new CheerBody());
            body._wave = wave;
            body.Restart();
            body._routine = wave.StartRoutine(body);
            return body._routine;
        }

        public object? Current => _current;

        /// <summary>Back to before the copy is taken; call only when no running routine holds this body.</summary>
        private void Restart()
        {
            _snapshot.Clear();
            _next = -1;
            _current = null;
        }

        public bool MoveNext()
        {
            var w = _wave;
            if (w == null) return false;
            if (_next < 0)
            {
                _snapshot.AddRange(w.enemies);
                _next = 0;
            }
            while (_next < _snapshot.Count)
            {
                var enemy = _snapshot[_next++];
                if (!enemy.IsAlive) continue;
                enemy.GetComponent<Animator>()?.SetTrigger("win");
                Engine.Tweening.Tweens.Kill(enemy);
                var levelEndEnemy = enemy.GetComponent<LevelEndEnemy>();
                if (levelEndEnemy != null) levelEndEnemy.canMove = false;
                w.canSpawn = false;
                _gap.Seconds = Rand.Range(0, 50) / 1000f;
                _current = _gap;
                return true;
            }
            _snapshot.Clear();
            _current = null;
            _wave = null;
            return false;
        }

        public void Reset() => Restart();
    }
}
