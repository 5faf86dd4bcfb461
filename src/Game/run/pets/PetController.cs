using Tovask.Player;

/// <summary>
/// A pet: hovers while it is only shown, follows the gun once it is the player's, and fires a homing
/// drone projectile at the first target inside its box-shaped range every 2 s. Targets put themselves
/// on <see cref="enemiesInRange"/> and take themselves off it.
/// </summary>
public class PetController : Behaviour
{
    /// <summary>The way the pet's root faces once it leaves its hover: the run goes toward -z, and the range lies along the root's -z.</summary>
    public static readonly Vector3 RunFacing = Vector3.Zero;
    public const float RangeWidth = 50f;
    public const float RangeStart = 10f;
    private const float JoinScaleDuration = 0.5f;
    private const float AimDuration = 0.25f;
    private const float PreviewHover = 0.35f;

    public PetRareKey petType;
    public List<Transform> enemiesInRange = new();
    public bool playerHasIt;
    public SceneObject? petBulletSpawnPosition;
    public SceneObject? bulletPrefab;
    public Transform? followTarget;
    public Transform? attackTarget;
    public Animator? animator;
    public Transform? pet;
    public float petStartSize = 1f;
    public float petActiveSize = 1f;
    public BoxCollider? rangeCollider;
    public float range;
    public float petCloseRange;
    public Vector3 followOffset;
    public float followLerpTime;
    public float animUpwardAmount;
    [NotCopied] public PetStateMachine? petStateMachine;
    public SceneObject? petInitFX;

    protected override void Start()
    {
        StartIdle();
        if (pet != null) pet.LocalScale = new Vector3(petStartSize);
    }

    protected override void Update()
    {
        DropGoneTargets();
        petStateMachine?.Update();
    }

    protected override void OnEnable()
    {
        foreach (var anim in GetComponentsInChildren<TweenAnimation>(true))
        {
            anim.Rewind();
            anim.KillTween();
            if (anim.IsAlive) anim.RecreateTween();
        }
    }

    protected override void OnDisable()
    {
        foreach (var anim in GetComponentsInChildren<TweenAnimation>(true)) anim.KillTween();
    }

    protected override void OnTriggerEnter(Collider other) =>
        other.GetComponent<IPetTarget>()?.AddToPetTargetList(enemiesInRange);

    protected override void OnTriggerExit(Collider other) =>
        other.GetComponent<IPetTarget>()?.RemoveFromPetTargetList(enemiesInRange);

    /// <summary>Makes this pet the player's: it follows the player from its next frame on.</summary>
    public void ActivateThisPetOnPlayer()
    {
        var player = PlayerActor.I;
        if (player.pet == this) return;
        if (player.hasPet && player.pet != null && player.pet.IsAlive) player.pet.DestroySelf();
        animator?.SetTrigger(Keys.ANIM_COLLECTED);
        player.SetPet(this);
        followTarget = player.Transform;
        playerHasIt = true;
        pet?.DoScale(petActiveSize, JoinScaleDuration);
    }

    /// <summary>A pet shown on a panel: a slow hover for good, since it never becomes the player's.</summary>
    public void SetPetToOfferPanelIdleState()
    {
        animUpwardAmount = PreviewHover;
        StartIdle();
    }

    /// <summary>One shot at the first target: the model turns to it, then the projectile leaves.</summary>
    public void Attack()
    {
        DropGoneTargets();
        if (enemiesInRange.Count == 0) return;
        var target = enemiesInRange[0];
        attackTarget = target;
        if (pet == null) { Fire(target); return; }
        pet.DoLookAt(target.Position, AimDuration).OnComplete(() => Fire(target));
    }

    public void SetPetAnimUpwardAmount(float upwardAmount) => animUpwardAmount = upwardAmount;

    public void DisableAnimator()
    {
        if (animator != null) animator.Enabled = false;
    }

    /// <summary>The range, set when the pet leaves its hover: 50 by 50 across, from 10 to 10 + <see cref="range"/> along the root's -z.</summary>
    public void SetRange()
    {
        if (rangeCollider == null) return;
        rangeCollider.Size = new Vector3(RangeWidth, RangeWidth, range);
        rangeCollider.Center = new Vector3(0f, 0f, -range / 2f - RangeStart);
    }

    private void StartIdle()
    {
        petStateMachine = new PetStateMachine(this);
        petStateMachine.state = new IdleState(petStateMachine);
        petStateMachine.Start();
    }

    private void Fire(Transform target)
    {
        if (bulletPrefab == null) return;
        var from = petBulletSpawnPosition != null ? petBulletSpawnPosition.Transform.Position : (pet ?? Transform).Position;
        var shot = World.Current.Instantiate(bulletPrefab, null, from, Quaternion.Identity);
        var projectile = shot.GetComponent<DroneProjectile>();
        // A target that went during the turn leaves the shot where it was made, to run out its life.
        if (projectile == null || !target.IsAlive) return;
        shot.Transform.LookAt(target);
        projectile.target = target;
        shot.Transform.SetParent(target, true);
    }

    // A target that is destroyed or switched off sends no exit contact; left at index 0 it would
    // keep the pet firing at nothing and hide every target behind it.
    private void DropGoneTargets() => enemiesInRange.RemoveAll(t => t == null || !t.IsAlive || !t.SceneObject.ActiveInHierarchy);
}
