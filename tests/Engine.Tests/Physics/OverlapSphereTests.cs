/*
 * Checks which colliders a sphere query returns and that it works from current positions. The
 * fixtures come from PhysicsScene, whose world becomes the current one that the queries go
 * through. The first test runs no physics step at all, and the second moves and adds objects after
 * its last step.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class OverlapSphereTests
{
    [Fact]
    public void Finds_each_enabled_collider_once_on_the_masked_layers_triggers_included()
    {
        var s = new PhysicsScene();
        Layers.SetName(8, "Enemy");
        Layers.SetName(9, "Pickup");
        var enemy = s.Box("enemy", new Vector3(0, 0, 1), Vector3.One, trigger: false);
        enemy.SceneObject.Layer = 8;
        // A second collider on the same object is a result of its own. Its centre is about 1.41
        // from the query's, within the two radii of 1 + 0.5.
        var head = enemy.SceneObject.AddComponent<SphereCollider>();
        head.Center = new Vector3(0, 1, 0);
        var coin = s.Sphere("coin", new Vector3(1, 0, 0), trigger: true);
        coin.SceneObject.Layer = 9;
        // This sphere and the sleeping one sit right at the query's centre on a wanted layer, so
        // only being switched off keeps them out.
        var off = s.Sphere("off", Vector3.Zero);
        off.SceneObject.Layer = 8;
        off.Enabled = false;
        var asleep = s.Sphere("asleep", Vector3.Zero);
        asleep.SceneObject.Layer = 8;
        asleep.SceneObject.SetActive(false);
        s.Sphere("far", new Vector3(0, 0, 9)).SceneObject.Layer = 8;
        // Starts with an entry in it, to show that the query empties the list before filling it.
        var results = new List<Collider> { coin };

        int both = World.Current.Physics.OverlapSphere(Vector3.Zero, 1f, results, Layers.GetMask("Enemy", "Pickup"));
        Assert.Equal(3, both);
        Assert.Equal(new Collider[] { enemy, head, coin }, results);

        World.Current.Physics.OverlapSphere(Vector3.Zero, 1f, results, Layers.GetMask("Pickup"));
        Assert.Equal(new Collider[] { coin }, results);
    }

    [Fact]
    public void Sees_where_objects_are_now_not_where_the_last_step_left_them()
    {
        var s = new PhysicsScene();
        var mover = s.Sphere("mover", Vector3.Zero);
        s.Step();
        mover.Transform.Position = new Vector3(0, 0, 20);
        var fresh = s.Sphere("fresh", new Vector3(0, 0, 21));

        // The mover reaches up to z 20.5 and the fresh sphere starts there, so a small probe at
        // 20.5 meets both.
        Assert.Equal(new Collider[] { mover, fresh }, World.Current.Physics.OverlapSphere(new Vector3(0, 0, 20.5f), 0.2f));
        Assert.Empty(World.Current.Physics.OverlapSphere(Vector3.Zero, 0.2f));
    }
}
