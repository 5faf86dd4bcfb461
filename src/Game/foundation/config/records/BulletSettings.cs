/// <summary>Bullet flight times, in seconds.</summary>
public class BulletSettings
{
    public float normalRange = 2.5f;
    public float spreadRange = 1.25f;
}
