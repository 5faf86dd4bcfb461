using Engine.Services;
using Tovask.Bullet;
using Tovask.GunUpgrade;

/// <summary>
/// A gate that fills with projectile hits and, when full, hands one special item to the weapon
/// manager, shows two bursts and goes.
/// </summary>
public class SpecialItemGate : Behaviour
{
    private const float PunchAmount = 0.05f;
    private const float PunchDuration = 0.25f;

    public int bulletCountToGiveItem;
    public SpecialItem specialItem;
    public SpecialItem mysteriousItem;
    public SpriteList? allSpecialItemSprites;
    public SpriteList? allSpecialItemBgSprites;
    public Image? specialItemImgWhite;
    public Image? specialItemImgDark;
    public Image? specialItemImgFill;
    public float particleScale = 3f;
    public SceneObject? itemGainedParticle;
    public Transform? itemGainedParticleContainer;
    public UiEvent onSpecialItemGained = new();
    public Vector3 imageInitScale;

    private int _hits;
    private bool _handedOut;

    protected override void Start()
    {
        var picture = Pick(allSpecialItemSprites);
        if (specialItemImgFill != null) specialItemImgFill.Sprite = picture;
        if (specialItemImgDark != null)
        {
            specialItemImgDark.Sprite = picture;
            imageInitScale = specialItemImgDark.Transform.LocalScale;
        }
        if (specialItemImgWhite != null) specialItemImgWhite.Sprite = Pick(allSpecialItemBgSprites);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_handedOut || other.GetComponent<BulletBase>() == null) return;
        // Counted in whole hits: adding 1/n n times in floats can stop just short of full.
        _hits++;
        float fill = bulletCountToGiveItem <= 0 ? 1f : MathX.Clamp01(_hits / (float)bulletCountToGiveItem);
        if (specialItemImgFill != null) specialItemImgFill.FillAmount = fill;
        if (fill >= 1f)
        {
            // Several projectiles can arrive in one physics step; the gate gives its item once.
            _handedOut = true;
            HandOut();
            SpawnParticles();
            onSpecialItemGained.Invoke();
            SceneObject.Destroy();
        }
        Punch();
    }

    /// <summary>The item this gate hands out: a mysterious gate gives its hidden item, and grenades when that is mysterious too.</summary>
    public SpecialItem ItemToHandOut()
    {
        if (specialItem != SpecialItem.Mysterious) return specialItem;
        return mysteriousItem == SpecialItem.Mysterious ? SpecialItem.Grenade : mysteriousItem;
    }

    private void HandOut()
    {
        var item = ItemToHandOut();
        HapticManager.Haptic(HapticKind.MediumImpact);
        WeaponManager.I.CollectSpecialItem(item);
    }

    private void SpawnParticles()
    {
        var container = itemGainedParticleContainer;
        if (itemGainedParticle == null || container == null) return;
        for (int i = 0; i < 2 && i < container.ChildCount; i++)
        {
            var burst = World.Current.Instantiate(itemGainedParticle, null, container.GetChild(i).Position, Quaternion.Identity);
            burst.Transform.LocalScale *= particleScale;
        }
    }

    private void Punch()
    {
        if (specialItemImgDark == null) return;
        var t = specialItemImgDark.Transform;
        t.DoKill(complete: true);
        t.DoPunchScale(imageInitScale * PunchAmount, PunchDuration, 1, 0f);
        t.LocalScale = imageInitScale;
    }

    private Sprite? Pick(SpriteList? list)
    {
        int i = (int)specialItem;
        return list != null && i >= 0 && i < list.spriteList.Count ? list.spriteList[i] : null;
    }
}
