using Tovask.Player;

/// <summary>
/// The enemy waves of the level end. Spawns its stickmen one after another from the pool
/// "stickmans", later ones in three stronger bands, with bosses joining at set places, and wins
/// the run once spawning has ended and every enemy of the wave is dead.
/// </summary>
public partial class LevelEndController : Behaviour
{
    public const string PoolName = "stickmans";
    /// <summary>Stickmen come from anywhere this far either side of the middle.</summary>
    public const float SpawnHalfWidth = 10f;

    public bool bossActivated;
    public BossStatus[] bossList = Array.Empty<BossStatus>();
    public int currentBossIndex;
    public Transform? stickman;
    public float spawnRate;
    public int stickmanCount;
    public int lowStickmanCount;
    public int big1StickmanCount;
    public int big2StickmanCount;
    public int big3StickmanCount;
    public List<Transform> enemies = new();
    public bool canSpawn = true;
    public SceneObject? particle;
    public Color bigEnemy1Color = Color.White;
    public Color bigEnemy2Color = Color.White;
    public Color bigEnemy3Color = Color.White;
    public int bigEnemy1Health;
    public int bigEnemy2Health;
    public int bigEnemy3Health;
    public float bigEnemy1Scale = 1f;
    public float bigEnemy2Scale = 1f;
    public float bigEnemy3Scale = 1f;
    public Routine? spawnRoutine;

    private bool emptyBossListReported;

    protected override void OnEnable()
    {
        stickmanCount = lowStickmanCount + big1StickmanCount + big2StickmanCount + big3StickmanCount;
        // Room for the whole wave now, so spawning it grows no list during play.
        if (enemies.Capacity < stickmanCount) enemies.Capacity = stickmanCount;
        LevelSystem.OnLevelStopped += PlayConfettiParticles;
        LevelSystem.OnLevelStopped += StopWave;
        // The pool outlives the layout: its enemies would keep running at the next level's gun.
        LevelSystem.OnLevelLoaded += ResetEnemies;
    }

    protected override void OnDisable()
    {
        LevelSystem.OnLevelStopped -= PlayConfettiParticles;
        LevelSystem.OnLevelStopped -= StopWave;
        LevelSystem.OnLevelLoaded -= ResetEnemies;
    }

    protected override void FixedUpdate()
    {
        if (enemies.Count == 0 && !canSpawn) LevelSystem.StopLevel(true);
    }

    public void SpawnRoutine()
    {
        StopSpawnRoutine();
        spawnRoutine = SpawnBody.StartOn(this);
    }

    public void StopSpawnRoutine()
    {
        if (spawnRoutine != null) StopRoutine(spawnRoutine);
    }

    public void ResetEnemies()
    {
        World.Current.Pools[PoolName].DespawnAll();
        enemies.Clear();
    }

    /// <summary>Stops the wave where it stands: every enemy cheers and no more come.</summary>
    public void Win() => CheerBody.StartOn(this);

    /// <summary>A dead enemy leaves the wave, so the wave can be won by elimination.</summary>
    public void RemoveEnemy(Transform enemy) => enemies.Remove(enemy);

    private void PlayConfettiParticles(bool isSuccess)
    {
        if (isSuccess) particle?.SetActive(true);
    }

    // Once the run is over the wave has nothing left to chase: it stops where it stands and cheers.
    private void StopWave(bool isSuccess) => Win();

    private LevelEndEnemy? SpawnEnemy(float y)
    {
        if (stickman == null) return null;
        var position = new Vector3(Rand.Range(-SpawnHalfWidth, SpawnHalfWidth), y, Transform.Position.Z);
        var spawned = World.Current.Pools[PoolName].Spawn(stickman, position, stickman.Rotation);
        enemies.Add(spawned);
        var enemy = spawned.GetComponent<LevelEndEnemy>();
        if (enemy != null) enemy.levelEndController = this;
        return enemy;
    }

    private void SpawnBoss(int i)
    {
        if (bossList == null || bossList.Length == 0)
        {
            if (!emptyBossListReported)
                Log.Warning("LevelEndController: bossActivated is set but bossList is empty; no boss is spawned.");
            emptyBossListReported = true;
            return;
        }
        var boss = bossList[currentBossIndex];
        if (i != boss.spawnIndex || boss.isSpawned) return;

        var enemy = SpawnEnemy(0f);
        if (enemy != null)
        {
            float health = MathF.Floor(boss.healthMultiplier * PlayerActor.I.damage) + boss.health;
            SetHealth(enemy, health);
            if (enemy.renderer != null) enemy.renderer.Material.Color = boss.color;
            enemy.forwardSpeed = boss.speed;
            enemy.Transform.LocalScale = boss.scale;
            enemy.initScale = boss.scale;
        }
        boss.isSpawned = true;
        if (currentBossIndex < bossList.Length - 1) currentBossIndex++;
    }

    private void SetEnemyStats(int i, LevelEndEnemy enemy)
    {
        int band1End = lowStickmanCount + big1StickmanCount;
        int band2End = band1End + big2StickmanCount;
        int band3End = band2End + big3StickmanCount;
        if (i <= lowStickmanCount) return;
        if (i <= band1End) ApplyBand(enemy, bigEnemy1Health, bigEnemy1Color, bigEnemy1Scale);
        else if (i <= band2End) ApplyBand(enemy, bigEnemy2Health, bigEnemy2Color, bigEnemy2Scale);
        else if (i <= band3End) ApplyBand(enemy, bigEnemy3Health, bigEnemy3Color, bigEnemy3Scale);
    }

    private static void ApplyBand(LevelEndEnemy enemy, int health, Color color, float scale)
    {
        SetHealth(enemy, health);
        if (enemy.renderer != null) enemy.renderer.Material.Color = color;
        enemy.Transform.LocalScale *= scale;
        enemy.initScale = enemy.Transform.LocalScale;
    }

    private static void SetHealth(LevelEndEnemy enemy, float health)
    {
        if (enemy.Health == null) return;
        enemy.Health.health = health;
        if (enemy.Health.healthTxt != null) enemy.Health.healthTxt.Text = Fmt.Num(health);
    }
}
