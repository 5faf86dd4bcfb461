using Engine.Services;
using Tovask.Gate;
using Tovask.Player;

namespace Tovask.Obstacle;

/// <summary>
/// A breakable track obstacle with a health label, worn down by the gun's bullets and the pets'
/// projectiles. At zero health it breaks in the way of its <see cref="obstacleType"/>; the player
/// running into it loses the run, except past the finish line of a normal level, where it wins it.
/// The hit feedback lives in Obstacle.Feedback.cs, the breaking in Obstacle.Activation.cs.
/// </summary>
public partial class Obstacle : Behaviour, IPetTarget
{
    private const float HealthTweenDuration = 0.3f;

    // Tween callbacks made once per copy: closures made per hit would allocate on every hit.
    private readonly Func<float> _getShown;
    private readonly Action<float> _setShown;
    private readonly Action _onHealthUpdate, _onHealthComplete, _restoreScale, _restoreBricks, _restoreColor;

    public Obstacle()
    {
        _getShown = () => maxHealth;
        _setShown = v => maxHealth = v;
        _onHealthUpdate = () =>
        {
            WriteHealthLabel();
            if (health <= 0f) ActivateObstacle();
        };
        _onHealthComplete = () =>
        {
            maxHealth = health;
            if (health <= 0f) ActivateObstacle();
        };
        _restoreScale = () => Transform.LocalScale = Vector3.One;
        _restoreBricks = () => { if (brickParent != null) brickParent.LocalScale = brickParentScale; };
        _restoreColor = () => { if (PlatformRenderer is { } body) body.Material.Color = obstacleColor; };
    }

    public ObstacleType obstacleType;
    public BoxCollider? collider;
    public bool isActivated;
    public Transform? aimBoard;
    public List<Enemy> enemies = new();
    public float health;
    public bool dynamicHealth;
    public float maxHealth;
    public WorldText? healthText;
    public Vector3 healthTextScale;
    public float healthMultiplier = 1f;
    public Transform? spikeWallLeft;
    public Transform? spikeWallRight;
    public float spikeWallDuration;
    public Transform? pushingWall;
    public float pushingWallDuration;
    public SceneObject? platform;
    public int moneyAmount;
    public List<Rigidbody> shatters = new();
    public Transform? door;
    public List<Rigidbody> bricks = new();
    public float minForceValue;
    public float maxForceWalue;
    public Transform? brickParent;
    public Vector3 brickParentScale;
    public TweenHandle sequence;
    public Transform? weaponParent;
    public List<Money> moneyObjects = new();
    public SceneObject? shardPlatform;
    public string levelEndingScore = "";
    public TweenHandle moneyTween;
    public Transform? moneyGunPrefab;
    public Vector3 moneyGunInitPos;
    public Color obstacleColor;
    public Vector3 platformScale;
    public TweenHandle myTween;
    public PetController? petController;

    // Listens from its wake to its destroy; a disable only stops the growth. Leaving the event at the
    // disable (a kill, a pass) made a new delegate list in the middle of play.
    [NotCopied] private bool _growsWithGates;

    protected override void Awake()
    {
        SetHealthForGateLevel();
        _growsWithGates = true;
        UpgradeGate.onLevelUp += OnGateLevelUp;
    }

    protected override void OnDestroy() => UpgradeGate.onLevelUp -= OnGateLevelUp;

    private void OnGateLevelUp()
    {
        if (_growsWithGates) SetHealthForGateLevel();
    }

    protected override void Start()
    {
        if (platform != null) platformScale = platform.Transform.LocalScale;
        WriteHealthLabel();
        maxHealth = health;
        if (healthText != null) healthTextScale = healthText.Transform.LocalScale;
        // The dynamic part is added here a second time on purpose: obstacles start one damage step tougher.
        SetHealthForGateLevel();
        switch (obstacleType)
        {
            case ObstacleType.LEVELEND:
                moneyObjects.Clear();
                moneyObjects.AddRange(SceneObject.GetComponentsInChildren<Money>());
                break;
            case ObstacleType.BONUS:
                if (moneyGunPrefab != null) moneyGunInitPos = moneyGunPrefab.LocalPosition;
                var body = PlatformRenderer;
                if (body != null) obstacleColor = body.Material.Color;
                break;
            case ObstacleType.WALL:
                if (brickParent != null) brickParentScale = brickParent.LocalScale;
                break;
            case ObstacleType.PUSHINGWALL:
                PrepareFalls();
                break;
        }
    }

    protected override void OnDisable() => _growsWithGates = false;

    /// <summary>Adds the health that grows with the player's damage, then shows the health.</summary>
    public void SetHealthForGateLevel()
    {
        if (dynamicHealth)
        {
            health += MathF.Floor(PlayerActor.I.damage * healthMultiplier);
            maxHealth = health;
        }
        WriteHealthLabel();
    }

    public void AddToPetTargetList(List<Transform> enemiesInPetRange)
    {
        if (!enemiesInPetRange.Contains(Transform)) enemiesInPetRange.Add(Transform);
    }

    public void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) => enemiesInPetRange.Remove(Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.GetComponent<PlayerActor>();
        if (player != null)
        {
            if (PlayerActor.godMode) return;
            if (PlayerActor.currentState == PlayerState.LevelEnd) player.PlayerFailInLevelEnding(levelEndingScore);
            else LevelSystem.StopLevel(false);
            return;
        }
        if (!other.CompareTag(Keys.TAG_BULLET)) return;

        TakeHit(other.Transform);
        if (health > 0f) return;
        if (collider != null) collider.Enabled = false;
        ActivateObstacle();
        // A switched-off collider sends no exit, so the pet would keep aiming at the wreck.
        petController = PlayerActor.I.pet;
        if (petController != null && petController.IsAlive) petController.enemiesInRange.Remove(Transform);
    }

    private void TakeHit(Transform bullet)
    {
        var drone = bullet.GetComponent<DroneProjectile>();
        float d = drone != null ? drone.damage : PlayerActor.I.damage;
        if (isActivated) return;

        switch (obstacleType)
        {
            case ObstacleType.SPIKEWALL:
            case ObstacleType.PUSHINGWALL:
                DealDamage(d);
                PulseLabel();
                TiltBoard();
                break;
            case ObstacleType.COUNTEROBSTACLE:
            case ObstacleType.WEAPON:
                DealDamage(d + 1f);
                PulsePlatform();
                break;
            case ObstacleType.DOOROBSTACLE:
                Transform.LocalScale = Vector3.One;
                DealDamage(d);
                PulseObstacle();
                break;
            case ObstacleType.WALL:
                DealDamage(d);
                PunchBricks();
                break;
            case ObstacleType.LEVELEND:
                DealDamage(d + 1f);
                PulsePlatform();
                HopCoins();
                break;
            case ObstacleType.BONUS:
                // Bonus obstacles count hits, not damage.
                DealDamage(2f);
                PulsePlatform();
                HopMoneyGun();
                FlashPlatform();
                break;
        }
    }

    private void DealDamage(float damage)
    {
        HapticManager.Haptic(HapticKind.SoftImpact);
        myTween.Kill();
        health -= damage;
        myTween = Tweens.To(_getShown, _setShown, health, HealthTweenDuration)
            .SetTarget(this)
            .OnUpdate(_onHealthUpdate)
            .OnComplete(_onHealthComplete);
    }

    private void WriteHealthLabel()
    {
        if (healthText != null) healthText.Text = Fmt.Num(health);
    }

    private ShapeRenderer? PlatformRenderer =>
        platform == null ? null : platform.GetComponent<ShapeRenderer>() ?? platform.GetComponentInChildren<ShapeRenderer>(true);
}
