using System.Numerics;
using Content.Levels;
using Content.Models;
using Content.Scenes.Game;
using Content.Tuning;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Templates;

/// <summary>
/// The track props: spinning coins the gun runs through, money sacks that pay when shot, a crate that
/// breaks into flying boards and a stack of blocks that shatters sideways.
/// </summary>
public static class PropTemplates
{
    public const string Coin = "Coin", MoneySack = "MoneySack", Crate = "ExplodableCrate", Stack = "StackTower";

    public static void Register(TemplateLibrary library, LevelItemKinds kinds, EffectTemplates effects)
    {
        library.Add(Coin, MakeCoin(effects.CoinFx));
        kinds.Add(new LevelItemKind(Coin)
            .Integer("money", 0, 10000, HitsTuning.coinMoney)
            .OnPlace((o, v) => o.GetComponent<Money>()!.moneyAmount = v.Int("money")));
        library.Add(MoneySack, MakeMoneySack());
        kinds.Add(new LevelItemKind(MoneySack)
            .Integer("money", 0, 10000, HitsTuning.sackMoney)
            .OnPlace((o, v) => o.GetComponent<MoneyBank>()!.moneyAmount = v.Int("money")));
        library.Add(Crate, MakeCrate());
        library.Add(Stack, MakeStack());
    }

    public static SceneObject MakeCoin(SceneObject pickupFx)
    {
        var root = SceneObject.CreateTemplate(Coin);
        root.Layer = LayerSetup.Coin;
        var spin = Model.Empty(root.Transform, "Spin", new Vector3(0, 1.2f, 0));
        spin.SceneObject.AddComponent<Rotator>();
        Model.Cylinder(spin, "Face", Vector3.Zero, new Vector3(0.9f, 0.12f, 0.9f), Palette.Coin, new Vector3(90, 0, 0));
        Model.Cylinder(spin, "Rim", Vector3.Zero, new Vector3(0.6f, 0.14f, 0.6f), Palette.GunAccent, new Vector3(90, 0, 0));
        var collider = root.AddComponent<SphereCollider>();
        collider.IsTrigger = true;
        collider.Radius = 0.7f;
        collider.Center = new Vector3(0, 1.2f, 0);
        var money = root.AddComponent<Money>();
        money.moneyAmount = HitsTuning.coinMoney;
        money.moneyfx = pickupFx;
        return root;
    }

    public static SceneObject MakeMoneySack()
    {
        var root = SceneObject.CreateTemplate(MoneySack);
        root.Layer = LayerSetup.Obstacle;
        var collider = root.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(1.8f, 2f, 1.8f);
        collider.Center = new Vector3(0, 1f, 0);

        var sack = Model.Empty(root.Transform, "Sack", Vector3.Zero);
        Model.Sphere(sack, "Bag", new Vector3(0, 0.8f, 0), 1.6f, HitsPalette.Sack);
        Model.Cylinder(sack, "Tie", new Vector3(0, 1.62f, 0), new Vector3(0.5f, 0.15f, 0.5f), HitsPalette.SackTie);
        Model.Cone(sack, "Top", new Vector3(0, 1.85f, 0), new Vector3(0.6f, 0.35f, 0.6f), HitsPalette.Sack, new Vector3(180, 0, 0));
        var sign = SceneObject.CreateChild("Sign", sack);
        sign.Transform.LocalPosition = new Vector3(0, 0.85f, 0.85f);
        var text = sign.AddComponent<WorldText>();
        text.Text = "$";
        text.Size = 0.9f;
        text.Color = HitsPalette.CashDark;
        text.OutlineColor = Palette.White;

        var cash = SceneObject.CreateChild("Cash", root.Transform);
        cash.Transform.LocalPosition = new Vector3(0, 1f, 0);
        for (int i = 0; i < 3; i++)
            Model.Box(cash.Transform, "Bill" + i, new Vector3(0, i * 0.14f, 0), new Vector3(0.9f, 0.12f, 0.45f),
                i == 1 ? HitsPalette.CashDark : HitsPalette.Cash, new Vector3(0, i * 25f, 0));
        var body = cash.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.AngularDrag = 0.5f;
        cash.SetActive(false);

        var burst = SceneObject.CreateChild("Burst", root.Transform);
        burst.Transform.LocalPosition = new Vector3(0, 1f, 0);
        var particle = burst.AddComponent<ParticleEmitter>();
        particle.PlayOnAwake = false;
        particle.Burst = 24;
        particle.Speed = 7f;
        particle.Size = 0.22f;
        particle.StartColor = Palette.Coin;
        particle.EndColor = HitsPalette.Cash.WithAlpha(0f);

        var bank = root.AddComponent<MoneyBank>();
        bank.moneyAmount = HitsTuning.sackMoney;
        bank.moneySack = sack.SceneObject;
        bank.moneyPrefab = cash;
        bank.particle = particle;
        return root;
    }

    // Boards of a crate; their colliders wake only when the crate explodes.
    public static SceneObject MakeCrate()
    {
        var root = SceneObject.CreateTemplate(Crate);
        var explodable = root.AddComponent<ExplodableObj>();
        explodable.explosionPoint = Model.Empty(root.Transform, "Centre", new Vector3(0, 0.3f, 0));
        var boards = new (Vector3 At, Vector3 Size)[]
        {
            (new Vector3(0, 0.05f, 0), new Vector3(2, 0.1f, 2)),
            (new Vector3(0, 1.95f, 0), new Vector3(2, 0.1f, 2)),
            (new Vector3(-0.95f, 1, 0), new Vector3(0.1f, 1.8f, 2)),
            (new Vector3(0.95f, 1, 0), new Vector3(0.1f, 1.8f, 2)),
            (new Vector3(0, 1, 0.95f), new Vector3(1.8f, 1.8f, 0.1f)),
            (new Vector3(0, 1, -0.95f), new Vector3(1.8f, 1.8f, 0.1f)),
        };
        for (int i = 0; i < boards.Length; i++)
        {
            var board = Model.Box(root.Transform, "Board" + i, boards[i].At, boards[i].Size, i % 2 == 0 ? Palette.Crate : Palette.TrackEdge);
            var c = board.SceneObject.AddComponent<BoxCollider>();
            c.IsTrigger = true;
            c.Enabled = false;
            explodable.explodables.Add(board);
        }
        return root;
    }

    public static SceneObject MakeStack()
    {
        var root = SceneObject.CreateTemplate(Stack);
        var controller = root.AddComponent<StackPartController>();
        var parts = new List<StackPart>();
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                var at = new Vector3(col == 0 ? -0.55f : 0.55f, 0.5f + row * 1.02f, 0);
                var block = Model.Box(root.Transform, $"Block{row}{col}", at, new Vector3(1f), (row + col) % 2 == 0 ? HitsPalette.Stack : HitsPalette.StackAlt);
                var body = block.SceneObject.AddComponent<Rigidbody>();
                body.IsKinematic = true;
                parts.Add(block.SceneObject.AddComponent<StackPart>());
            }
        }
        controller.stackParts = parts.ToArray();
        return root;
    }
}
