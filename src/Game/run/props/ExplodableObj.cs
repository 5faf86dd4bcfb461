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

    // Made when the layout is copied, so the break makes nothing: each part's rigid body, attached
    // only when it flies (with room kept on the part), and the call that destroys the part after its shrink.
    [NotCopied] private Rigidbody?[] _bodies = Array.Empty<Rigidbody?>();
    [NotCopied] private Action[] _destroyParts = Array.Empty<Action>();

    protected override void Awake()
    {
        int n = explodables.Count;
        _bodies = new Rigidbody?[n];
        _destroyParts = new Action[n];
        for (int i = 0; i < n; i++)
        {
            var part = explodables[i];
            if (part == null || !part.IsAlive) continue;
            _bodies[i] = new Rigidbody();
            part.SceneObject.ReserveComponents(1);
            _destroyParts[i] = DestroyCall(part.SceneObject);
        }
    }

    public void Explode()
    {
        explosionPos = (explosionPoint ?? Transform).Position;
        for (int i = 0; i < explodables.Count; i++)
        {
            var part = explodables[i];
            if (part == null || !part.IsAlive) continue;
            var partCollider = part.GetComponent<Collider>();
            if (partCollider != null) partCollider.Enabled = true;
            // Each break adds a new body; the one made ahead serves the first.
            var made = i < _bodies.Length ? _bodies[i] : null;
            if (made != null) _bodies[i] = null;
            var body = made != null ? part.SceneObject.AddComponent(made) : part.SceneObject.AddComponent<Rigidbody>();
            body.Mass = explodablePartMass;
            body.AddExplosionForce(explosionForce, explosionPos, explosionRadius, upwardsModifier, ForceMode.Impulse);
            body.Drag = explodablePartDrag;
            var destroy = i < _destroyParts.Length && _destroyParts[i] != null ? _destroyParts[i] : DestroyCall(part.SceneObject);
            part.DoScale(Vector3.Zero, 0.25f).SetDelay(scaleAnimDelayTime).OnComplete(destroy);
        }
    }

    // Apart from the loop: a closure over a local of the loop would be made at every pass, used or not.
    private static Action DestroyCall(SceneObject part) => () => World.Current.Destroy(part);
}
