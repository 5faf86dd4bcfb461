using Tovask.Bullet;
using Tovask.Player;

namespace Obstacle;

/// <summary>
/// A plain wall with a health label that crumbles under bullets. Touching it fails the player on
/// the spot: no god mode, no run stop through the level system.
/// </summary>
public class Wall : Behaviour
{
    private static readonly Vector3 BumpScale = new(6.3f, 6.3f, 1f);
    private static readonly Vector3 RestScale = new(6f, 6f, 1f);

    public float health;
    public WorldText? healthText;
    public BoxCollider? collider;
    public bool isDestroyed;
    public float timeElapsed;
    public float lerpDuration = 3f;
    public float valueToLerp;
    public Rigidbody[] wallParts = Array.Empty<Rigidbody>();

    protected override void Start() => WriteLabel();

    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.GetComponent<PlayerActor>();
        if (player != null)
        {
            player.SetPlayerState(PlayerState.Fail);
            return;
        }
        if (other.GetComponent<BulletBase>() != null) TakeDamage();
    }

    private void TakeDamage()
    {
        health -= PlayerActor.I.damage;
        WriteLabel();
        if (!Tweens.IsTweening(Transform))
        {
            Tweens.Sequence().SetTarget(Transform)
                .Append(Transform.DoScale(BumpScale, 0.1f))
                .Append(Transform.DoScale(RestScale, 0.1f));
        }
        if (health <= 0f) BreakPlatform();
    }

    private void BreakPlatform()
    {
        healthText?.SceneObject.SetActive(false);
        if (collider != null) collider.Enabled = false;
        foreach (var piece in wallParts)
        {
            if (piece == null || !piece.IsAlive) continue;
            piece.IsKinematic = false;
            piece.UseGravity = true;
            piece.Transform.DoScale(Vector3.Zero, 2f);
        }
    }

    private void WriteLabel()
    {
        if (healthText != null) healthText.Text = Fmt.Num(health);
    }
}
