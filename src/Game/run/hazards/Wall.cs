using Tovask.Bullet;
using Tovask.Player;

namespace Obstacle;

/// <summary>
/// A plain wall with a health label that crumbles under bullets. Touching it loses the run on the
/// spot, god mode or not.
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
            // A loss like any other, only without the god-mode test: stopped through the level
            // system, the run's money is saved and the gun stops. Failed on the spot alone, the
            // next load took back the money the counter had shown, while the gun fired on.
            LevelSystem.StopLevel(false);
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
