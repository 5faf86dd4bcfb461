/// <summary>The bow: its string draws to full at each shot and it kicks up without tilting.</summary>
public class Bow : BlendShapeWeapon
{
    public Bow() { maxValue = 100f; }

    protected override bool Tilts => false;
}
