/*
 * Builds the prop templates and registers each one twice under the same name: as an object in the
 * template library and as an item kind with its editable values. When a layout places a copy, the
 * kind's OnPlace callback writes the values over the defaults set by the Make method. Crate and
 * stack share a helper that makes the root, its trigger and the shot binding, then each attaches
 * its own way of breaking. The sack line is assembled from copies of a sack.
 */
using Content.Levels;
using Content.Scenes.Game;

namespace Content.Templates;

/// <summary>
/// The track props: spinning coins the gun runs through, money sacks that pay when shot (alone or in
/// a line of them), a crate that breaks into flying boards and a stack of blocks that shatters
/// sideways and pays, each after the shots the layout gives it.
/// </summary>
public static class PropTemplates
{
    /// <summary>
    /// Each string serves as library key, item kind and root object name, so these have to change
    /// together.
    /// </summary>
    public const string Coin = "Coin", MoneySack = "MoneySack", SackLine = "MoneySackLine", Crate = "ExplodableCrate", Stack = "StackTower";
    /// <summary>Sacks of a line, one behind the other down a lane, and the gap between two.</summary>
    public const int SacksInLine = 3;
    /// <summary>
    /// Sacks stand at z = 0, -5 and -10 from the root of the line.
    /// </summary>
    public const float SackGap = 5f;

    /// <summary>
    /// The effects must be ready first, as the coin takes its pickup effect from them, and a
    /// current World must exist because the sack line instantiates copies here. Integer takes a
    /// name, the lowest and highest value and a default. The callbacks use the null-forgiving
    /// operator, so each Make method must keep the component its callback looks up.
    /// </summary>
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
        // A second sack that is not added to the library; it serves only as the source the line is
        // copied from.
        var sack = MakeMoneySack();
        library.Add(SackLine, MakeSackLine(sack));
        kinds.Add(new LevelItemKind(SackLine)
            .Integer("money", 0, 10000, HitsTuning.sackMoney)
            .OnPlace((o, v) =>
            {
                // Each sack gets the full amount, not a share: a line of three set to 50 holds
                // 150.
                foreach (var bank in o.GetComponent<MoneyObstacleParent>()!.platforms) bank.moneyAmount = v.Int("money");
            }));
        library.Add(Crate, MakeCrate());
        kinds.Add(new LevelItemKind(Crate)
            .Integer("hits", 1, 500, 1)
            .OnPlace((o, v) => o.GetComponent<BreaksWhenShot>()!.hits = v.Int("hits")));
        library.Add(Stack, MakeStack());
        kinds.Add(new LevelItemKind(Stack)
            .Integer("hits", 1, 500, 1)
            .Integer("money", 0, 10000, HitsTuning.sackMoney)
            .OnPlace((o, v) =>
            {
                var binding = o.GetComponent<BreaksWhenShot>()!;
                binding.hits = v.Int("hits");
                binding.money = v.Int("money");
                // The pop-up holds its own copy of the amount, so it must be set with the
                // binding's or the sum shown would differ from the one paid. The label is
                // inactive, hence the true that includes inactive children.
                o.GetComponentInChildren<StackPopUp>(true)!.amount = v.Int("money");
            }));
    }

    public static SceneObject MakeCoin(SceneObject pickupFx)
    {
        var root = SceneObject.CreateTemplate(Coin);
        root.Layer = LayerSetup.Coin;
        // The rotator turns only this child, so the root and its trigger stay still.
        var spin = Model.Empty(root.Transform, "Spin", new Vector3(0, 1.2f, 0));
        spin.SceneObject.AddComponent<Rotator>();
        Model.Cylinder(spin, "Face", Vector3.Zero, new Vector3(0.9f, 0.12f, 0.9f), Palette.Coin, new Vector3(90, 0, 0));
        // Narrower than the face but 0.02 thicker, so it shows as a raised inner disc on both
        // sides.
        Model.Cylinder(spin, "Rim", Vector3.Zero, new Vector3(0.6f, 0.14f, 0.6f), Palette.GunAccent, new Vector3(90, 0, 0));
        Trigger.Sphere(root, 0.7f, new Vector3(0, 1.2f, 0));
        var money = root.AddComponent<Money>();
        money.moneyAmount = HitsTuning.coinMoney;
        money.moneyfx = pickupFx;
        return root;
    }

    /// <summary>
    /// Holds the closed sack, the hidden cash and the burst side by side under one root, and hands
    /// all three to the MoneyBank on that root.
    /// </summary>
    public static SceneObject MakeMoneySack()
    {
        var root = SceneObject.CreateTemplate(MoneySack);
        root.Layer = LayerSetup.Obstacle;
        Trigger.Standing(root, new Vector3(1.8f, 2f, 1.8f));

        var sack = Model.Empty(root.Transform, "Sack", Vector3.Zero);
        // A bag 1.6 across centred at 0.8 rests exactly on the ground.
        Model.Sphere(sack, "Bag", new Vector3(0, 0.8f, 0), 1.6f, HitsPalette.Sack);
        Model.Cylinder(sack, "Tie", new Vector3(0, 1.62f, 0), new Vector3(0.5f, 0.15f, 0.5f), HitsPalette.SackTie);
        // Turned upside down so that it flares above the tie; its tip at 1.675 is hidden in the
        // tie, which ends at 1.695.
        Model.Cone(sack, "Top", new Vector3(0, 1.85f, 0), new Vector3(0.6f, 0.35f, 0.6f), HitsPalette.Sack, new Vector3(180, 0, 0));
        var sign = SceneObject.CreateChild("Sign", sack);
        sign.Transform.LocalPosition = new Vector3(0, 0.85f, 0.85f);
        var text = WorldLabel.Add(sign, 0.9f, HitsPalette.CashDark, Palette.White);
        text.Text = "$";

        var cash = SceneObject.CreateChild("Cash", root.Transform);
        cash.Transform.LocalPosition = new Vector3(0, 1f, 0);
        // Bills 0.12 thick rise in steps of 0.14, turned 0, 25 and 50 degrees, so each can be told
        // from the next.
        for (int i = 0; i < 3; i++)
            Model.Box(cash.Transform, "Bill" + i, new Vector3(0, i * 0.14f, 0), new Vector3(0.9f, 0.12f, 0.45f),
                i == 1 ? HitsPalette.CashDark : HitsPalette.Cash, new Vector3(0, i * 25f, 0));
        var body = cash.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.AngularDrag = 0.5f;
        // Gravity is already on for this body, so the cash has to stay inactive or it would drop
        // out of the sack at once.
        cash.SetActive(false);

        var burst = SceneObject.CreateChild("Burst", root.Transform);
        burst.Transform.LocalPosition = new Vector3(0, 1f, 0);
        var particle = Particles.Burst(burst, Palette.Coin, HitsPalette.Cash, burst: 24, speed: 7f, size: 0.22f);

        var bank = root.AddComponent<MoneyBank>();
        bank.moneyAmount = HitsTuning.sackMoney;
        bank.moneySack = sack.SceneObject;
        // Despite the field's name this is the sack's own inactive child, not a separate template.
        bank.moneyPrefab = cash;
        bank.particle = particle;
        return root;
    }

    // A line of sacks down one lane: the gun that stays on it shoots them open one after another.
    public static SceneObject MakeSackLine(SceneObject sack)
    {
        var root = SceneObject.CreateTemplate(SackLine);
        var parent = root.AddComponent<MoneyObstacleParent>();
        for (int i = 0; i < SacksInLine; i++)
        {
            var copy = World.Current.InstantiateTemplate(sack, root.Transform, new Vector3(0f, 0f, -i * SackGap), Quaternion.Identity);
            copy.Name = MoneySack + (i + 1);
            // The placing callback reaches the sacks through this list, so a sack left out would
            // keep its default amount.
            parent.platforms.Add(copy.GetComponent<MoneyBank>()!);
        }
        return root;
    }

    // A prop that breaks when shot: its trigger stands on the gate layer, so shots meet it and the gun
    // passes through its pieces unharmed.
    private static (SceneObject Root, BreaksWhenShot Binding) Breakable(string name, Vector3 triggerSize)
    {
        var root = SceneObject.CreateTemplate(name);
        root.Layer = LayerSetup.Gate;
        // The caller still has to attach what breaks: MakeCrate sets explodable, MakeStack sets
        // stack and reveal. The hit count comes from the layout when the prop is placed.
        var binding = root.AddComponent<BreaksWhenShot>();
        binding.trigger = Trigger.Standing(root, triggerSize);
        return (root, binding);
    }

    // Boards of a crate; their colliders wake only when the crate explodes.
    public static SceneObject MakeCrate()
    {
        var (root, binding) = Breakable(Crate, new Vector3(2f, 2f, 2f));
        var explodable = root.AddComponent<ExplodableObj>();
        // The blast point is low in a crate 2 high, so the walls and the lid lie above it and only
        // the floor board lies below.
        explodable.explosionPoint = Model.Empty(root.Transform, "Centre", new Vector3(0, 0.3f, 0));
        explodable.explosionForce = HitsTuning.crateExplosionForce;
        explodable.explosionRadius = HitsTuning.crateExplosionRadius;
        explodable.upwardsModifier = HitsTuning.crateUpwardsModifier;
        // Floor, lid, two sides, then the two ends. The 1.8 sizes fit between the 0.1 thick boards
        // around them, so no two boards overlap.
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
            // The board's scale already holds its size, so a unit box fits it exactly.
            Trigger.Box(board.SceneObject, Vector3.One).Enabled = false;
            explodable.explodables.Add(board);
        }
        binding.explodable = explodable;
        return root;
    }

    // The blocks stand on a tower of their own, which the shatter clears away; the "+money" pop-up
    // beside it stays to finish its rise.
    public static SceneObject MakeStack()
    {
        // The trigger just covers the tower, whose blocks span 2.1 across and reach 4.06 high.
        var (root, binding) = Breakable(Stack, new Vector3(2.2f, 4.1f, 1.2f));
        var tower = Model.Empty(root.Transform, "Tower", Vector3.Zero);
        var controller = tower.SceneObject.AddComponent<StackPartController>();
        var parts = new List<StackPart>();
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                // Blocks are 1 wide, so the spacing leaves gaps of 0.1 between columns and 0.02
                // between rows, and neighbours do not touch.
                var at = new Vector3(col == 0 ? -0.55f : 0.55f, 0.5f + row * 1.02f, 0);
                var block = Model.Box(tower, $"Block{row}{col}", at, new Vector3(1f), (row + col) % 2 == 0 ? HitsPalette.Stack : HitsPalette.StackAlt);
                var body = block.SceneObject.AddComponent<Rigidbody>();
                // Kinematic bodies ignore gravity and forces, which keeps the tower standing until
                // this is switched off.
                body.IsKinematic = true;
                parts.Add(block.SceneObject.AddComponent<StackPart>());
            }
        }
        // Parts run row by row from the bottom, left before right: row 2, column 1 is index 5.
        controller.stackParts = parts.ToArray();
        binding.stack = controller;

        var label = SceneObject.CreateChild("PopUp", root.Transform);
        label.Transform.LocalPosition = new Vector3(0f, 4.6f, 0f);
        var text = WorldLabel.Add(label, HitsTuning.StackPopUpSize, Palette.Coin);
        var popUp = label.AddComponent<StackPopUp>();
        popUp.popUpText = text;
        popUp.verticalDuration = HitsTuning.verticalDuration * 1.5f;
        popUp.amount = HitsTuning.sackMoney;
        // Hidden until it is revealed; the binding keeps the reference to it.
        label.SetActive(false);
        binding.reveal = label;
        return root;
    }
}
