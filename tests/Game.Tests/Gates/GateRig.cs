using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.UI;
using Game.Tests.Foundation;
using Tovask.Bullet;
using Tovask.Gate;
using Tovask.Upgrade;

namespace Game.Tests.Gates;

/// <summary>
/// Gates, crates and bullets built by hand: a configuration with the gate economies, the upgrade
/// manager (levels from the save file), and shots made of real bullets meeting real triggers.
/// </summary>
internal static class GateRig
{
    /// <summary>A world holding the configuration and the upgrade manager; <paramref name="setup"/> runs before anything wakes.</summary>
    public static World New(List<UpgradeList.Level> economy, Action? setup = null)
    {
        var world = TestWorld.New();
        world.Batch(() =>
        {
            var config = TestWorld.Place<RemoteConfigData>("config");
            var gates = config.gateEconomySettings.value;
            gates.damageEconomySettings = economy;
            gates.fireRateEconomySettings = economy;
            gates.weaponEconomySettings = economy;
            TestWorld.Place<UpgradeManager>("upgrades").weaponUpgradeSO = new UpgradeList { upgradeLevel = LevelList(30, 1f) };
            setup?.Invoke();
        });
        return world;
    }

    /// <summary>(value, hit count) per level.</summary>
    public static List<UpgradeList.Level> Economy(params (float value, float hits)[] levels) =>
        levels.Select(l => new UpgradeList.Level(l.value, l.hits)).ToList();

    public static List<UpgradeList.Level> LevelList(int count, float hits, float valueStep = 1f) =>
        Enumerable.Range(0, count).Select(i => new UpgradeList.Level((i + 1) * valueStep, hits)).ToList();

    /// <summary>A group of gates that count and level together, built and woken as one.</summary>
    public static UpgradeGate[] Group(World world, UpgradeList levels, params UpgradeType[] types)
    {
        var gates = new UpgradeGate[types.Length];
        world.Batch(() =>
        {
            for (int i = 0; i < types.Length; i++) gates[i] = Gate("gate" + i, types[i], new Vector3(i * 5f, 2f, 20f), levels);
            foreach (var gate in gates)
            {
                gate.otherGates = gates.ToList();
                gate.partnerGates = gates.Where(g => g != gate).Select(g => g.SceneObject).ToArray();
            }
        });
        world.Run(1);
        return gates;
    }

    public static UpgradeGate Gate(string name, UpgradeType type, Vector3 position, UpgradeList levels)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        var trigger = o.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(4f, 4f, 0.5f);
        trigger.IsTrigger = true;
        var gate = o.AddComponent<UpgradeGate>();
        gate.gateUpgradeType = type;
        gate.levels = levels;
        gate.fillImage = RectTransform.Create("fill", o.Transform).SceneObject.AddComponent<Image>();
        gate.fillImage.FillAmount = 0f;
        var texts = RectTransform.Create("texts", o.Transform);
        gate.texts = texts.SceneObject;
        gate.counts = Enumerable.Range(1, 6).ToArray();
        gate.countTxt = Enumerable.Range(0, 6).Select(i =>
        {
            var label = RectTransform.Create("label" + i, texts);
            label.LocalPosition = new Vector3(0f, i, 0f);
            var text = label.SceneObject.AddComponent<UiText>();
            text.Text = Fmt.Num(i + 1);
            return text;
        }).ToArray();
        gate.maxLevelText = new SceneObject("max");
        gate.maxLevelText.Transform.SetParent(o.Transform, false);
        gate.maxLevelText.SetActive(false);
        return gate;
    }

    /// <summary>A damage gate of its own, far from anything else, shot until it levels up once.</summary>
    public static void LevelUpDamageGate(World world)
    {
        var gate = Group(world, new UpgradeList { defaultHitCount = 1f, upgradeLevel = LevelList(5, 0f) }, UpgradeType.DamageBoost)[0];
        gate.Transform.Position = new Vector3(500f, 2f, 500f);
        for (int i = 0; i < 20 && gate.level == 0; i++) Shoot(world, gate);
    }

    /// <summary>One bullet touching <paramref name="target"/> for one physics step.</summary>
    public static void Shoot(World world, Component target, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            var bullet = Bullet(target.Transform.Position);
            world.Tick(Time.FixedDeltaTime);
            world.DestroyNow(bullet);
        }
    }

    /// <summary>Several bullets touching <paramref name="target"/> in the same physics step.</summary>
    public static void Volley(World world, Component target, int bullets)
    {
        var shots = Enumerable.Range(0, bullets).Select(_ => Bullet(target.Transform.Position)).ToList();
        world.Tick(Time.FixedDeltaTime);
        foreach (var b in shots) world.DestroyNow(b);
    }

    private static SceneObject Bullet(Vector3 at)
    {
        var bullet = new SceneObject("bullet") { Tag = "Bullet" };
        bullet.Transform.Position = at;
        var body = bullet.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        var shape = bullet.AddComponent<SphereCollider>();
        shape.Radius = 0.2f;
        shape.IsTrigger = true;
        bullet.AddComponent<BulletBase>();
        return bullet;
    }
}
