using Engine.Services;
using Managers;

/// <summary>A coin on the track: pays once when the gun runs through it.</summary>
public class Money : Behaviour
{
    /// <summary>Where the coin rests; the level-end obstacle animates its coins around it.</summary>
    public Vector3 initPosition;
    public int moneyAmount;
    public SceneObject? moneyfx;

    protected override void Start() => initPosition = Transform.LocalPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Keys.TAG_PLAYER)) return;
        HapticManager.Haptic(HapticKind.SoftImpact);
        if (moneyfx != null)
        {
            var fx = World.Current.Pools[ParticleDespawn.PoolName].Spawn(moneyfx, Transform.Position, Quaternion.Identity);
            fx.Transform.LocalRotation = MathX.Euler(-90f, 0f, 0f);
        }
        UIManager.I.IncreaseScore(moneyAmount);
        SceneObject.SetActive(false);
    }
}
