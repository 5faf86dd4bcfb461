/*
 * Checks props that react to a hit or a touch: a money sack, a coin, a breaking object and a
 * shattering stack. Each test builds its prop in code inside a HitsWorld, sets it off with a shot,
 * a moving collider or a direct call, and steps time before reading the results. Money, particles
 * and haptics are read from the world, so a prop that paid twice would show up as a wrong sum.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services;
using Game.Tests.Hits;
using Tovask.Bullet;

namespace Game.Tests.Effects;

public class PropTests
{
    /// <summary>
    /// Builds the sack in one batch, so that the collider, the amount and both children are in
    /// place when MoneyBank wakes. The cash child starts switched off, which lets the test see the
    /// payout turn it on.
    /// </summary>
    private static MoneyBank Sack(HitsWorld w, Vector3 at, int money)
    {
        MoneyBank bank = null!;
        w.World.Batch(() =>
        {
            var o = new SceneObject("MoneySack");
            o.Transform.Position = at;
            var c = o.AddComponent<BoxCollider>();
            c.Size = new Vector3(2, 2, 1);
            c.IsTrigger = true;
            bank = o.AddComponent<MoneyBank>();
            bank.moneyAmount = money;
            bank.moneySack = SceneObject.CreateChild("Sack", o.Transform);
            bank.moneySack.Transform.LocalScale = new Vector3(2f);
            bank.moneyPrefab = SceneObject.CreateChild("Cash", o.Transform);
            bank.moneyPrefab.AddComponent<Rigidbody>().UseGravity = false;
            bank.moneyPrefab.AddComponent<ShapeRenderer>();
            bank.moneyPrefab.SetActive(false);
        });
        return bank;
    }

    /// <summary>
    /// The ways to reach the sack. All but the grenade reach it twice, and the expected payment is
    /// the same single amount.
    /// </summary>
    public enum Payer { TwoBulletsApart, TwoBulletsInOneStep, BulletThenSceneEvent, Grenade }

    [Theory]
    [InlineData(Payer.TwoBulletsApart)]
    [InlineData(Payer.TwoBulletsInOneStep)]
    [InlineData(Payer.BulletThenSceneEvent)]
    [InlineData(Payer.Grenade)]
    public void A_money_sack_pays_once_throws_its_money_and_hides(Payer payer)
    {
        var w = new HitsWorld();
        // Raised for the grenade, which comes down onto it from above.
        var bank = Sack(w, new Vector3(0, payer == Payer.Grenade ? 1 : 0, 10), money: 40);
        var bullet = w.BulletTemplate();
        w.Frames(1);

        switch (payer)
        {
            case Payer.TwoBulletsApart:
                w.Fire(bullet, Vector3.Zero);
                // Starts 3 units behind the first bullet, so it arrives when the sack has already
                // paid.
                w.Fire(bullet, new Vector3(0, 0, -3));
                break;
            case Payer.TwoBulletsInOneStep:
                // The bullets fly side by side at x 0.3 and -0.3. The sack is 2 wide, so both
                // touch it in the same step, before its disabled collider could keep the second
                // one out.
                w.Fire(bullet, new Vector3(0.3f, 0, 0));
                w.Fire(bullet, new Vector3(-0.3f, 0, 0));
                break;
            case Payer.BulletThenSceneEvent:
                w.Fire(bullet, Vector3.Zero);
                break;
            case Payer.Grenade:
                w.Fire(w.GrenadeTemplate(1f, 1f, jumpZOffset: -10f), Vector3.Zero);
                break;
        }
        // The grenade has to come down first, so it needs far longer than a bullet.
        w.Seconds(payer == Payer.Grenade ? 2.6f : 0.5f);
        // The bullet has already paid by now, so this direct call must add nothing: the total
        // stays at 40, not 80.
        if (payer == Payer.BulletThenSceneEvent) bank.TakeDamge();

        Assert.Equal(40, w.Money);
        Assert.False(bank.collider!.Enabled);
        Assert.False(bank.moneySack!.ActiveSelf);
        Assert.True(bank.moneyPrefab!.ActiveSelf);
        Assert.True(bank.moneyPrefab.GetComponent<Rigidbody>()!.Velocity.Y > 0f);
        w.Seconds(2.2f);
        // The thrown cash fades out after the payout and is fully transparent by now.
        Assert.Equal(0f, bank.moneyPrefab.GetComponent<ShapeRenderer>()!.Material.Color.A, 3);
    }

    private static Money Coin(HitsWorld w, SceneObject fx)
    {
        var o = new SceneObject("Coin");
        o.Transform.Position = new Vector3(0, 1, 5);
        var c = o.AddComponent<SphereCollider>();
        c.Radius = 0.5f;
        c.IsTrigger = true;
        var coin = o.AddComponent<Money>();
        coin.moneyAmount = 5;
        coin.moneyfx = fx;
        return coin;
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Bullet", false)]
    [InlineData("Enemy", false)]
    public void A_coin_pays_only_the_player_and_then_disappears(string tag, bool pays)
    {
        var w = new HitsWorld();
        var coin = Coin(w, w.HitParticle);
        var toucher = new SceneObject("Toucher") { Tag = tag };
        toucher.AddComponent<Rigidbody>().IsKinematic = true;
        toucher.AddComponent<SphereCollider>().IsTrigger = true;
        // The toucher spends this frame at the origin, away from the coin at (0, 1, 5). Moving it
        // afterwards makes the contact begin during the test and not at creation.
        w.Frames(1);

        toucher.Transform.Position = new Vector3(0, 1, 5);
        w.Frames(2);

        Assert.Equal(pays ? 5 : 0, w.Money);
        // The coin stays in place for any toucher that it does not pay.
        Assert.Equal(!pays, coin.SceneObject.ActiveSelf);
        Assert.Equal(pays ? 1 : 0, w.Particles.SpawnedCount);
        Assert.Equal(pays ? new[] { HapticKind.SoftImpact } : Array.Empty<HapticKind>(), w.Haptics);
    }

    // Parts set before the object wakes are those of a layout copy: their bodies are made ahead then.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_breaking_object_throws_its_parts_away_from_its_centre_and_they_shrink_away(bool partsBeforeWake)
    {
        var w = new HitsWorld();
        ExplodableObj explodable = null!;
        Transform left = null!, right = null!;
        BoxCollider shard = null!;
        SceneObject root = null!;
        // Runs either inside the batch or after it, so the same two parts are listed before or
        // after the object wakes. Both orders must give the same break.
        void Parts()
        {
            left = SceneObject.CreateChild("Left", root.Transform).Transform;
            left.LocalPosition = new Vector3(-1, 0, 0);
            right = SceneObject.CreateChild("Right", root.Transform).Transform;
            right.LocalPosition = new Vector3(1, 0, 0);
            shard = right.SceneObject.AddComponent<BoxCollider>();
            // The collider starts disabled, and the break has to turn it on.
            shard.Enabled = false;
            explodable.explodables.AddRange(new[] { left, right });
        }
        w.World.Batch(() =>
        {
            root = new SceneObject("Crate");
            explodable = root.AddComponent<ExplodableObj>();
            if (partsBeforeWake) Parts();
        });
        if (!partsBeforeWake) Parts();
        w.Frames(2);
        // The parts stand still until the break gives them their bodies.
        Assert.All(new[] { left, right }, p => Assert.Null(p.GetComponent<Rigidbody>()));

        explodable.Explode();
        w.Frames(2);

        // The parts sit at x -1 and 1 around a root at the origin, so the blast is centred on zero
        // and pushes them in opposite directions.
        Assert.Equal(Vector3.Zero, explodable.explosionPos);
        Assert.True(shard.Enabled);
        Assert.True(left.GetComponent<Rigidbody>()!.Velocity.X < 0f);
        Assert.True(right.GetComponent<Rigidbody>()!.Velocity.X > 0f);
        Assert.True(right.GetComponent<Rigidbody>()!.Velocity.Y > 0f);
        w.Seconds(2.3f);
        Assert.False(left.IsAlive);
        Assert.False(right.IsAlive);
        // Just the parts are destroyed; the object that held them stays.
        Assert.True(root.IsAlive);
    }

    [Theory]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0f, -1f, -1f)]
    [InlineData(-0.5f, -1f, -1f)]
    public void A_shattering_block_flies_off_to_its_own_side_spinning_and_straight_above_the_centre_goes_left(float x, float side, float spin)
    {
        var w = new HitsWorld();
        var stack = new SceneObject("Stack");
        StackPart part = null!;
        w.World.Batch(() =>
        {
            var o = SceneObject.CreateChild("Block", stack.Transform);
            o.Transform.LocalPosition = new Vector3(x, 1, 0);
            var body = o.AddComponent<Rigidbody>();
            // The block starts kinematic, so forces cannot move it until ShatterAllParts makes the
            // body dynamic.
            body.IsKinematic = true;
            body.UseGravity = false;
            o.AddComponent<ShapeRenderer>();
            part = o.AddComponent<StackPart>();
        });
        var controller = stack.AddComponent<StackPartController>();
        controller.stackParts = new[] { part };

        controller.ShatterAllParts();
        w.Frames(2);

        var v = part.rigidBody!.Velocity;
        Assert.False(part.rigidBody.IsKinematic);
        // Compares the direction alone, not the speed. Just a block with x above 0 goes right; x 0
        // counts as left, so it gives -1 like x -0.5.
        Assert.Equal(side, MathF.Sign(v.X));
        Assert.True(v.Y > 0f);
        // Pushed at the stack's centre, below and beside the block: it turns about the depth axis.
        Assert.Equal(spin, MathF.Sign(part.rigidBody.AngularVelocity.Z));
        w.Seconds(1.05f);
        // Unlike the breaking object, the stack is destroyed as a whole, root included, about a
        // second after it shatters.
        Assert.False(stack.IsAlive);
    }
}
