using Engine;
using Tovask.Bullet;
using Tovask.Player;
using Tovask.Upgrade;
using Upgrade;

namespace Tovask.Gate;

/// <summary>
/// An upgrade gate on the track. Shots fill its bar; once enough shots have landed for its level,
/// every gate of its group rises one level together and the shot gate's upgrade is applied to the
/// run. The bar shows a window of six level labels that moves on by six as the levels pass it.
/// </summary>
public class UpgradeGate : Behaviour
{
    private const int Window = 6;
    private const float LabelPunch = 0.35f, PicturePunch = 0.4f, PunchDuration = 0.25f, MaxLevelFill = 0.9f;

    /// <summary>A damage gate levelled up by shots; enemies and obstacles with growing health hear it.</summary>
    [ThreadStatic] public static Listeners<Action>? onLevelUp;

    public int[] counts = new int[Window];
    public Image? fillImage;
    public SceneObject[] partnerGates = Array.Empty<SceneObject>();
    public UiText[] countTxt = Array.Empty<UiText>();
    public List<UpgradeGate> otherGates = new();
    public UpgradeType gateUpgradeType;
    public SpriteList? weaponSprites;
    public Image? gateImage;
    public Sprite? defaultSprite;
    public bool imageChange;
    public SceneObject? imageBackground;
    public float limit = Window;
    public List<UpgradeList.Level> gateUpgradeList = new();
    public UpgradeList levels = new();
    public SceneObject? maxLevelText;
    public int level;
    public Vector3 textScale = Vector3.One;
    public SceneObject? texts;
    public UpgradeFeedback? feedback;
    public int levelIterator;
    public SceneObject? upgradeParticle;
    public Transform? upgradeParticleContainer;
    public float feedBackUpPosition = 17f;
    public int counter;
    public bool maxLevel;

    [NotCopied] private Action[] _restoreLabel = Array.Empty<Action>();
    [NotCopied] private Action? _restorePicture;

    static UpgradeGate() => EngineStartup.Register(() => onLevelUp = null);

    /// <summary>Shots needed for this gate's current level.</summary>
    private float HitCount => levels.GetHitCount(level, gateUpgradeList);

    // The gate listens from its wake to its destroy and ignores what comes while it is off: leaving
    // the events when the player ran through made new delegate lists in the middle of play. Wake and
    // enable run back to back, so the listeners keep the order they had.
    protected override void Awake()
    {
        MakeRestores();
        UpgradeManager.onUpgrade += OnUpgradeHeard;
        UpgradeBox.boxUpgrade += OnUpgradeHeard;
    }

    protected override void OnDestroy()
    {
        UpgradeManager.onUpgrade -= OnUpgradeHeard;
        UpgradeBox.boxUpgrade -= OnUpgradeHeard;
    }

    private void OnUpgradeHeard(UpgradeType type)
    {
        if (IsActiveAndEnabled) GateLevelUp(type);
    }

    protected override void Start() => GetRemoteDate(gateUpgradeType);

    protected override void OnEnable()
    {
        if (countTxt.Length > 0) textScale = countTxt[0].Transform.LocalScale;
        UpgradeGateValues(gateUpgradeType, PermanentLevel(gateUpgradeType));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BulletBase>() == null || maxLevel) return;
        float hits = HitCount;
        levelIterator = level % Window;
        if (hits > counter) CountShot(hits);
        // At least, not equal: a level reached by a crate may need fewer shots than are carried over.
        if (counter >= hits) LevelUpByShots();
    }

    private void CountShot(float hits)
    {
        PunchLabel(levelIterator, LabelPunch);
        if (limit <= level)
        {
            foreach (var gate in otherGates)
            {
                gate.UpdateLevelText();
                gate.SetFill(WindowFill(level));
            }
        }
        // A hit count that is no whole number takes one shot more than it says: capped at the top
        // of this level's share, that shot leaves the next level's bar where it belongs.
        float levelTop = (level % Window + 1) / (float)Window;
        foreach (var gate in otherGates)
        {
            gate.counter++;
            if (gate.fillImage == null) continue;
            Tweens.Kill(gate.fillImage);
            gate.fillImage.FillAmount = MathF.Min(gate.fillImage.FillAmount + 1f / Window / hits, levelTop);
        }
    }

    private void LevelUpByShots()
    {
        if (levelIterator < countTxt.Length) PlayUpgradeParticles(countTxt[levelIterator].Transform.Position.Y);
        SpawnFeedbackText();
        if (gateUpgradeType == UpgradeType.DamageBoost) onLevelUp?.Invoke();
        UpdateGateSprite();
        foreach (var gate in otherGates)
        {
            gate.counter = 0;
            if (levelIterator < gate.countTxt.Length)
            {
                var label = gate.countTxt[levelIterator].Transform;
                Tweens.Kill(label);
                label.LocalScale = textScale;
            }
            gate.level++;
            gate.CheckGateLevel();
        }
        if (level > 0) PlayerActor.I.GateOperation(gateUpgradeType, levels.GetValue(level, levels.upgradeLevel));
    }

    /// <summary>A crate of this type was opened, or a permanent upgrade of it bought: one level, no upgrade applied.</summary>
    public void GateLevelUp(UpgradeType type)
    {
        if (type != gateUpgradeType) return;
        UpdateGateSprite();
        level++;
        if (!levels.limitless)
        {
            CheckGateLevel();
            if (maxLevel) return;
        }
        foreach (var gate in otherGates) gate.SetFill(WindowFill(level));
        if (limit <= level) UpdateLevelText();
    }

    /// <summary>Sets this gate's level (at enable, from the permanent level of its type).</summary>
    public void UpgradeGateValues(UpgradeType type, int upgradeLevel)
    {
        if (type != gateUpgradeType) return;
        level = upgradeLevel;
        UpdateGateSprite();
        foreach (var gate in otherGates) gate.CheckGateLevel();
        if (maxLevel) return;
        if (limit <= level) UpdateLevelText();
        foreach (var gate in otherGates) gate.SetFill(WindowFill(level));
    }

    public void GetRemoteDate(UpgradeType upgradeType)
    {
        var economy = RemoteConfigData.I.gateEconomySettings.value;
        switch (upgradeType)
        {
            case UpgradeType.Upgrade:
                imageChange = RemoteConfigData.I.upgradeGateImageSettings.value.imageChange;
                gateUpgradeList = economy.weaponEconomySettings;
                break;
            case UpgradeType.FireRate:
                gateUpgradeList = economy.fireRateEconomySettings;
                break;
            case UpgradeType.DamageBoost:
                gateUpgradeList = economy.damageEconomySettings;
                break;
        }
    }

    /// <summary>The player ran through: this gate and its partners leave the track.</summary>
    public void DisableGates()
    {
        foreach (var partner in partnerGates) partner?.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Moves the label window on by six levels.</summary>
    public void UpdateLevelText()
    {
        for (int i = 0; i < counts.Length; i++)
        {
            counts[i] += Window;
            if (i < countTxt.Length) countTxt[i].Text = Fmt.Num(counts[i]);
        }
        limit += Window;
    }

    public void SpawnFeedbackText()
    {
        if (feedback != null) UpgradeFeedback.Show(feedback, Transform.Position + new Vector3(0f, feedBackUpPosition, 0f));
    }

    private static void PunchScaleTransform(Transform punchTransform, Vector3 initScale, float punchAmount, Action restore)
    {
        Tweens.Kill(punchTransform, complete: true);
        punchTransform.DoPunchScale(initScale * punchAmount, PunchDuration, 1, 0f).OnComplete(restore);
    }

    private void PunchLabel(int index, float amount)
    {
        if (index >= countTxt.Length) return;
        MakeRestores();
        PunchScaleTransform(countTxt[index].Transform, textScale, amount, _restoreLabel[index]);
    }

    // One restore per label, made with the gate (a level load): a closure per shot, or the set of
    // them at a gate's first shot, would allocate while playing.
    private void MakeRestores()
    {
        if (_restorePicture != null && _restoreLabel.Length == countTxt.Length) return;
        _restoreLabel = new Action[countTxt.Length];
        for (int k = 0; k < countTxt.Length; k++)
        {
            int label = k;
            _restoreLabel[k] = () => countTxt[label].Transform.LocalScale = textScale;
        }
        _restorePicture = () => gateImage!.Transform.LocalScale = Vector3.One;
    }

    private void PlayUpgradeParticles(float particleContainerPosY)
    {
        var container = upgradeParticleContainer;
        if (container == null || upgradeParticle == null || container.ChildCount < 2) return;
        var p = container.Position;
        container.Position = new Vector3(p.X, particleContainerPosY, p.Z);
        var pool = World.Current.Pools["bulletParticle"];
        for (int i = 0; i < 2; i++)
        {
            var spawned = pool.Spawn(upgradeParticle, container.GetChild(i).Position, Quaternion.Identity);
            spawned.Transform.LocalRotation = MathX.Euler(-90f, 0f, 0f);
        }
    }

    /// <summary>Weapon gates only: the picture of the next weapon, or the plain gate picture.</summary>
    private void UpdateGateSprite()
    {
        if (gateUpgradeType != UpgradeType.Upgrade || gateImage == null) return;
        if (imageChange)
        {
            gateImage.Transform.LocalRotation = MathX.Euler(0f, -180f, 0f);
            imageBackground?.SetActive(true);
            // The economy's levels decide which levels have a picture; the sprite list bounds it
            // too, since the economy may list more levels than there are pictures.
            var sprites = weaponSprites?.spriteList;
            if (sprites != null && level + 1 < gateUpgradeList.Count && level + 1 < sprites.Count)
            {
                gateImage.Sprite = sprites[level + 1];
                MakeRestores();
                PunchScaleTransform(gateImage.Transform, Vector3.One, PicturePunch, _restorePicture!);
            }
        }
        else
        {
            imageBackground?.SetActive(false);
            gateImage.Sprite = defaultSprite;
            gateImage.Transform.LocalRotation = MathX.Euler(0f, -180f, 30f);
        }
    }

    private void CheckGateLevel()
    {
        if (levels.limitless || level < levels.upgradeLevel.Count - 1) return;
        texts?.SetActive(false);
        maxLevelText?.SetActive(true);
        maxLevel = true;
        if (fillImage == null) return;
        Tweens.Kill(fillImage);
        fillImage.FillAmount = MaxLevelFill;
    }

    private void SetFill(float amount)
    {
        if (fillImage != null) fillImage.FillAmount = amount;
    }

    private static float WindowFill(int level) => level % Window / (float)Window;

    private static int PermanentLevel(UpgradeType type)
    {
        var upgrades = UpgradeManager.I;
        return type switch
        {
            UpgradeType.DamageBoost => upgrades.damageLevel,
            UpgradeType.FireRate => upgrades.fireRateLevel,
            UpgradeType.Upgrade => upgrades.weaponLevel,
            _ => 0,
        };
    }
}
