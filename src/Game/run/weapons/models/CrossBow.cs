/// <summary>
/// The crossbow: it rests drawn (weight 100), releases at each shot and draws again; stopping draws
/// it back in two thirds of the fire rate.
/// </summary>
public class CrossBow : BlendShapeWeapon
{
    public CrossBow()
    {
        maxValue = 0f;
        blendValue = 100f;
    }

    protected override float RestValue => 100f;

    protected override float StopDuration => GetFireRate() / 1.5f;
}
