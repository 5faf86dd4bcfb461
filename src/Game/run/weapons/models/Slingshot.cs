/// <summary>The slingshot: its bands stretch to full at each shot while it kicks up and tilts.</summary>
public class Slingshot : BlendShapeWeapon
{
    public Slingshot() { maxValue = 100f; }
}
