public partial class LevelEndController
{
    /// <summary>
    /// The wave's spawning: one stickman per pause; a boss first where one joins; stops once the wave is complete or
    /// spawning was called off.
    /// </summary>
    private sealed class SpawnBody : WaveBody<SpawnBody>
    {
        /// <summary>
        /// Where the next MoveNext resumes: Top begins an index, AfterBoss spawns its stickman,
        /// AfterPause moves on to the next index.
        /// </summary>
        private enum Step { Top, AfterBoss, AfterPause, Done }

        private readonly WaitSeconds _pause = new(0f);
        private Step _step;
        /// <summary>
        /// Counts from 1, since SetEnemyStats compares it inclusively with the running band totals.
        /// </summary>
        private int _i;

        protected override void Restart()
        {
            _step = Step.Top;
            _i = 1;
            _pause.Seconds = Wave!.spawnRate;
            CurrentWait = null;
        }

        public override bool MoveNext()
        {
            var w = Wave;
            if (w == null) return false;
            if (_step == Step.AfterPause) { _i++; _step = Step.Top; }
            if (_step == Step.Top)
            {
                // With stickmanCount 2, one more pause follows the second stickman before _i
                // reaches 3 and the wave ends here.
                if (_i > w.stickmanCount || !w.canSpawn)
                {
                    // FixedUpdate wins the run only while this is false and enemies is empty.
                    w.canSpawn = false;
                    return Finish();
                }
                if (w.bossActivated)
                {
                    w.SpawnBoss(_i);
                    _step = Step.AfterBoss;
                    // This wait comes at every index while bossActivated is set, whether or not
                    // SpawnBoss had a boss due.
                    CurrentWait = Wait.EndOfFrame;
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
                CurrentWait = _pause;
                return true;
            }
            return Finish();
        }

        private bool Finish()
        {
            _step = Step.Done;
            Wave = null;
            CurrentWait = null;
            return false;
        }
    }
}
