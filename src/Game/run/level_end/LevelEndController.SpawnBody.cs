using System.Collections;
using Engine;

public partial class LevelEndController
{
    /// <summary>
    /// The wave's spawning, written out by hand so one body serves every level end of the layout's
    /// copy: an iterator method would make a new body (and its pause) at each finish line.
    /// One stickman per pause; a boss first where one joins; stops once the wave is complete or
    /// spawning was called off.
    /// </summary>
    private sealed class SpawnBody : IEnumerator
    {
        private enum Step { Top, AfterBoss, AfterPause, Done }

        // One level end plays at a time: one body per thread serves them all, made again only when
        // two waves would need it at once.
        [ThreadStatic] private static SpawnBody? s_spare;

        // Let go once done, so the body holds no level's objects.
        private LevelEndController? _wave;
        private Routine _routine;
        private readonly WaitSeconds _pause = new(0f);
        private Step _step;
        private int _i;
        private object? _current;

        /// <summary>Starts the body on <paramref name="wave"/>, in the spare body when no routine runs it.</summary>
        public static Routine StartOn(LevelEndController wave)
        {
            var body = s_spare is { _routine.IsRunning: false } spare ? spare : (s_spare = new SpawnBody());
            body._wave = wave;
            body.Restart();
            body._routine = wave.StartRoutine(body);
            return body._routine;
        }

        public object? Current => _current;

        /// <summary>Back to the first stickman; call only when no running routine holds this body.</summary>
        private void Restart()
        {
            _step = Step.Top;
            _i = 1;
            _pause.Seconds = _wave!.spawnRate;
            _current = null;
        }

        public bool MoveNext()
        {
            var w = _wave;
            if (w == null) return false;
            if (_step == Step.AfterPause) { _i++; _step = Step.Top; }
            if (_step == Step.Top)
            {
                if (_i > w.stickmanCount || !w.canSpawn)
                {
                    w.canSpawn = false;
                    return Finish();
                }
                if (w.bossActivated)
                {
                    w.SpawnBoss(_i);
                    _step = Step.AfterBoss;
                    _current = Wait.EndOfFrame;
                    return true;
                }
                _step = Step.AfterBoss;
            }
            if (_step == Step.AfterBoss)
            {
                var enemy = w.SpawnEnemy(-0.5f);
                if (enemy != null) w.SetEnemyStats(_i, enemy);
                _pause.Seconds = w.spawnRate;
                _step = Step.AfterPause;
                _current = _pause;
                return true;
            }
            return Finish();
        }

        private bool Finish()
        {
            _step = Step.Done;
            _wave = null;
            _current = null;
            return false;
        }

        public void Reset() => Restart();
    }
}
