public partial class WeaponParent
{
    /// <summary>
    /// The firing loop, written out by hand so one body serves every restart of the gun's loop:
    /// effects and recoil, the shot after the fire delay, then the shot interval, for as long as the
    /// gun may fire. A holder that has not started has no record yet and fires at once; in
    /// hold-to-run mode no gun fires without a finger down, whatever started or evolved it.
    /// </summary>
    private sealed class FiringLoop : IEnumerator
    {
        private enum Step { First, Aim, Fire, Done }

        private readonly WeaponParent _gun;
        private Step _step;
        private object? _current;

        public FiringLoop(WeaponParent gun) { _gun = gun; }

        public object? Current => _current;

        /// <summary>From the top; a restart stops the routine that ran it first, so none still holds it.</summary>
        public FiringLoop Restart()
        {
            _step = Step.First;
            _current = null;
            return this;
        }

        public bool MoveNext()
        {
            var gun = _gun;
            if (_step == Step.First)
            {
                _step = Step.Aim;
                var config = gun.remoteConfigData;
                if (config != null && !config.gameplaySettings.value.isShootEnabledOnEveryScreenTouch)
                    return Yield(gun.WaitFor(FirstShotWait));
            }
            if (_step == Step.Aim)
            {
                if (!gun.canFire || gun.HeldBack()) return Finish();
                var weapon = gun.currentWeapon;
                if (weapon == null) return Finish();
                weapon.PlayParticles();
                weapon.FireAnimation();
                _step = Step.Fire;
                return Yield(gun.WaitFor(weapon.weaponSo?.fireDelay ?? 0f));
            }
            if (_step == Step.Fire)
            {
                var weapon = gun.currentWeapon;
                if (weapon == null) return Finish();
                weapon.SpawnProjectile();
                _step = Step.Aim;
                // A zero interval still waits for the next frame, so a loop never fires twice in one frame.
                return Yield(gun.WaitFor(weapon.weaponSo?.GetAnimationDuration() ?? 0f));
            }
            return Finish();
        }

        private bool Yield(object wait)
        {
            _current = wait;
            return true;
        }

        private bool Finish()
        {
            _step = Step.Done;
            _current = null;
            return false;
        }

        public void Reset() => Restart();
    }
}
