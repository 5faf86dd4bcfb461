public partial class LevelEndController
{
    /// <summary>
    /// The wave's cheer: each living enemy in turn, a few
    /// real milliseconds apart, stops, cheers and loses its tweens. It walks a copy of the wave taken
    /// when it starts, as dead enemies leave the wave while it walks.
    /// </summary>
    private sealed class CheerBody : WaveBody<CheerBody>
    {
        private readonly List<Transform> _snapshot = new();
        private readonly WaitRealSeconds _gap = new(0f);
        private int _next;

        protected override void Restart()
        {
            _snapshot.Clear();
            _next = -1;
            CurrentWait = null;
        }

        public override bool MoveNext()
        {
            var w = Wave;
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
                Tweens.Kill(enemy);
                var levelEndEnemy = enemy.GetComponent<LevelEndEnemy>();
                if (levelEndEnemy != null) levelEndEnemy.canMove = false;
                w.canSpawn = false;
                _gap.Seconds = Rand.Range(0, 50) / 1000f;
                CurrentWait = _gap;
                return true;
            }
            _snapshot.Clear();
            CurrentWait = null;
            Wave = null;
            return false;
        }
    }
}
