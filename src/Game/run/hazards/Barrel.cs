using Tovask.Player;

namespace Obstacle;

/// <summary>
/// An explosive barrel: the first hits make it smoke and then burn, the last one makes it swell and
/// blow up, damaging every enemy in <see cref="explosionRadius"/>.
/// </summary>
public class Barrel : Behaviour, IPetTarget
{
    public PetController? petController;
    public float explosionRadius;
    public int damage;
    public int barrelHealth;
    public float explosionDelay;
    public float expansionValue;
    public SceneObject? smokeParticle;
    public SceneObject? fireParticle;
    public SceneObject? explosionParticle;

    [NotCopied] private bool _blowing;

    public void AddToPetTargetList(List<Transform> enemiesInPetRange)
    {
        if (!enemiesInPetRange.Contains(Transform)) enemiesInPetRange.Add(Transform);
    }

    public void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) => enemiesInPetRange.Remove(Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        // Once swelling, later contacts (through any other collider it carries) change nothing.
        if (!other.CompareTag(Keys.TAG_BULLET) || _blowing) return;
        barrelHealth = Math.Max(barrelHealth - 1, 0);
        // A barrel with more than three hits left only counts down until it smokes.
        switch (barrelHealth)
        {
            case 2:
                smokeParticle?.SetActive(true);
                break;
            case 1:
                smokeParticle?.SetActive(false);
                fireParticle?.SetActive(true);
                break;
            case 0:
                fireParticle?.SetActive(false);
                var own = GetComponent<Collider>();
                if (own != null) own.Enabled = false;
                TriggerBarrel();
                break;
        }
    }

    private void TriggerBarrel()
    {
        _blowing = true;
        Transform.DoScale(Transform.LocalScale * expansionValue, explosionDelay).OnComplete(Explode);
    }

    private void Explode()
    {
        var centre = Transform.Position;
        if (explosionParticle != null) World.Current.Instantiate(explosionParticle, null, centre, Quaternion.Identity);
        foreach (var found in World.Current.Physics.OverlapSphere(centre, explosionRadius))
        {
            if (!found.CompareTag("Enemy")) continue;
            found.GetComponent<Enemy>()?.SetEnemyHealth(damage);
        }
        petController = PlayerActor.I.pet;
        if (petController != null && petController.IsAlive) petController.enemiesInRange.Remove(Transform);
        World.Current.Destroy(SceneObject);
    }
}
