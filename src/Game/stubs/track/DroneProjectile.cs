using Engine;

// TEMPORARY stand-in for a pet's projectile; removed when the pets land.
public class DroneProjectile : Behaviour
{
    public int damage;
}
