/// <summary>An object that breaks into flying parts; each part shrinks away after a delay.</summary>
public class ExplodableObj : Behaviour
{
    public Transform? explosionPoint;
    public float explosionForce = 10f;
    public float explosionRadius = 10f;
    public float upwardsModifier = 10f;
    public float scaleAnimDelayTime = 2f;
    public float explodablePartMass = 1f;
    public float explodablePartDrag = 1f;
    public List<Transform> explodables = new();
    public Vector3 explosionPos;

    public void Explode()
    {
        explosionPos = (explosionPoint ?? Transform).Position;
        foreach (var part in explodables)
        {
            if (part == null || !part.IsAlive) continue;
            var partCollider = part.GetComponent<Collider>();
            if (partCollider != null) partCollider.Enabled = true;
            var body = part.SceneObject.AddComponent<Rigidbody>();
            body.Mass = explodablePartMass;
            body.AddExplosionForce(explosionForce, explosionPos, explosionRadius, upwardsModifier, ForceMode.Impulse);
            body.Drag = explodablePartDrag;
            var partObject = part.SceneObject;
            part.DoScale(Vector3.Zero, 0.25f)
                .SetDelay(scaleAnimDelayTime)
                .OnComplete(() => World.Current.Destroy(partObject));
        }
    }
}
