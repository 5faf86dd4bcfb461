/// <summary>The javelin launcher: the rocket's own trail is its only effect.</summary>
public class Javelin : WeaponBase
{
}
