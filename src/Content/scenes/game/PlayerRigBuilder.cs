using Tovask.Player;

namespace Content.Scenes.Game;

/// <summary>
/// The player rig: the runner, the steered child, the player actor with its trigger and the gun
/// mount. Steering and the guns add their components to these objects in their own builders.
/// </summary>
public static class PlayerRigBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var root = new SceneObject("Player");
        root.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var steered = SceneObject.CreateChild("Steered", root.Transform);

        var actorObject = SceneObject.CreateChild("PlayerActor", steered.Transform);
        actorObject.Tag = Keys.TAG_PLAYER;
        actorObject.Layer = Layers.NameToLayer("Player");
        var trigger = Trigger.Box(actorObject, new Vector3(1.6f, 2.4f, 2f));
        KinematicBody.Add(actorObject);

        var gun = Model.Empty(actorObject.Transform, "Gun", new Vector3(0f, -0.4f, 0f));

        var actor = actorObject.AddComponent<PlayerActor>();
        actor.Player = root.Transform;
        actor.col = trigger;
        actor.gun = gun;

        ctx.PlayerRoot = root.Transform;
        ctx.SteeredObject = steered.Transform;
        ctx.PlayerActor = actor;
        ctx.GunMount = gun;
        CameraBuilder.Follow(ctx, root.Transform);
    }
}
