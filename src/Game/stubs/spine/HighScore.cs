using Engine;

// TEMPORARY stand-in for the distance record; removed when the real one lands.
public class HighScore : Behaviour
{
    public void CalculateDistance() { }
}
