using Engine;

// TEMPORARY stand-in for an object that breaks apart; removed when the props land.
public class ExplodableObj : Behaviour
{
    public bool exploded;

    public void Explode() => exploded = true;
}
