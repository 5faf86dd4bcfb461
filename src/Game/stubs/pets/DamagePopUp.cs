using Engine;

// TEMPORARY stand-in for the damage number; removed when the real one lands.
public class DamagePopUp : Behaviour
{
    public float shownValue;

    public void Spawn(float damageValue) => shownValue = damageValue;
}
