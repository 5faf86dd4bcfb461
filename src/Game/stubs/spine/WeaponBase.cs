using Engine;

// TEMPORARY stand-in for a weapon model; removed when the real one lands.
public class WeaponBase : Behaviour
{
    public virtual void StopAnimation() { }
}
