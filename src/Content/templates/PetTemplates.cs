/*
 * Builds the templates of the pets and of the one shot they share from plain shapes, and adds them
 * to the template library. Register makes the shot and a common animator controller first, then
 * calls Pet for each rare key. Pet builds the common root, lets a builder chosen by key shape the
 * model, and wires the controller, animator and reference holder to what came back. Each builder
 * hangs its shapes on a child named "Body" and returns the muzzle inside it. Pets looks the same
 * templates up by name, so Register must have run on that library before.
 */
using Content.Scenes.Game;
using Engine.Tweening;

namespace Content.Templates;

/// <summary>
/// The six pets and the drone projectile they fire. A pet's model faces its own +z, the way it
/// aims; following the gun, it is turned to face down the track. Its range collider stays off in
/// the template, so previews in the shop and on pickups attack nothing.
/// </summary>
public static class PetTemplates
{
    public const string Projectile = "DroneProjectile";

    /// <summary>
    /// Joins "Pet" and the enum member's name, so PetRareKey.Ufo gives "PetUfo". Register stores
    /// under this name and Pets looks it up again, so renaming an enum member renames its template
    /// too.
    /// </summary>
    public static string NameOf(PetRareKey key) => "Pet" + key;

    /// <summary>Adds the projectile and the pets to the library; answers the pets in key order.</summary>
    public static GameObjectList Register(TemplateLibrary templates)
    {
        // The projectile and the controller are made once and handed to each pet, so a change to
        // either object reaches all of them.
        var projectile = DroneProjectile();
        templates.Add(Projectile, projectile);
        var controller = PetAnimator();
        var pets = new GameObjectList { Name = "Pets" };
        // GetValues sorts by the numeric value of the members, not by their place in the source,
        // so renumbering the enum reorders the returned list.
        foreach (var key in Enum.GetValues<PetRareKey>())
        {
            var pet = Pet(key, projectile, controller);
            templates.Add(NameOf(key), pet);
            pets.gameObjList.Add(pet);
        }
        return pets;
    }

    /// <summary>The registered pets in key order, as the pet manager takes them.</summary>
    public static GameObjectList Pets(TemplateLibrary templates)
    {
        // A new list on each call: adding to it or removing from it leaves the list that Register
        // returned as it was.
        var pets = new GameObjectList { Name = "Pets" };
        foreach (var key in Enum.GetValues<PetRareKey>()) pets.gameObjList.Add(templates.Get(NameOf(key)));
        return pets;
    }

    private static SceneObject Pet(PetRareKey key, SceneObject projectile, AnimatorController animatorController)
    {
        var root = SceneObject.CreateTemplate(NameOf(key));
        root.Layer = LayerSetup.Pet;
        KinematicBody.Add(root);
        // The box gets no size here. The reach is handed to the controller separately, as
        // pet.range.
        var range = Trigger.Box(root);
        range.Enabled = false;

        var model = Model.Empty(root.Transform, "Model", Vector3.Zero);
        model.SceneObject.AddComponent<Drone>();
        // The builder must run before the lookup of "Body" further down, since it creates that
        // child. A key without a case of its own gets the sphere drone, so a newly added key still
        // yields a complete pet.
        var muzzle = key switch
        {
            PetRareKey.DroneMachineGun => MachineGunDrone(model),
            PetRareKey.Ufo => Ufo(model),
            PetRareKey.DroneTerminator => Terminator(model),
            PetRareKey.DroneRocket => RocketDrone(model),
            PetRareKey.ToyPlane => ToyPlane(model),
            _ => SphereDrone(model),
        };

        var animator = root.AddComponent<Animator>();
        animator.Controller = animatorController;
        var pose = root.AddComponent<PoseAnimator>();
        pose.Animator = animator;
        // Only the collected state has a key, so the bank swing is tied to that state and idle has
        // none. The muzzle is a child of Body and swings along with it.
        pose.Parts.Add(new PosePart
        {
            Part = model.Find("Body"),
            Keys = { new PoseKey { State = Keys.ANIM_COLLECTED, Swing = PetTuning.BankSwing, SwingRate = PetTuning.BankRate, BlendSeconds = 0.3f } },
        });

        var pet = root.AddComponent<PetController>();
        pet.petType = key;
        pet.pet = model;
        // The controller takes the muzzle as a scene object, while the reference holder below
        // takes the transform of the same one. Both must point at the muzzle that the builder
        // returned.
        pet.petBulletSpawnPosition = muzzle.SceneObject;
        pet.bulletPrefab = projectile;
        pet.animator = animator;
        pet.rangeCollider = range;
        pet.range = PetTuning.range;
        pet.petCloseRange = PetTuning.petCloseRange;
        pet.petStartSize = PetTuning.petStartSize;
        pet.petActiveSize = PetTuning.petActiveSize;
        pet.followOffset = PetTuning.followOffset;
        pet.followLerpTime = PetTuning.followLerpTime;
        pet.animUpwardAmount = PetTuning.animUpwardAmount;

        // Holds the same key, model, muzzle and animator as the controller above, so a change to
        // one of these has to be made in both places.
        var refs = root.AddComponent<PetReferenceHolder>();
        refs.petType = key;
        refs.petObjectTransform = model;
        refs.fireSource = muzzle;
        refs.petAnimator = animator;
        return root;
    }

    // A quadcopter with a gun slung under its nose.
    private static Transform MachineGunDrone(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Box(body, "Hull", Vector3.Zero, new Vector3(0.8f, 0.28f, 0.8f), PetPalette.Steel);
        Model.Box(body, "Stripe", new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.04f, 0.82f), PetPalette.Glow);
        Model.Sphere(body, "Eye", new Vector3(0f, 0.02f, 0.42f), 0.22f, PetPalette.Glow);
        for (int i = 0; i < 4; i++)
        {
            // Bit 0 of i picks the side and i < 2 picks the rear pair: 0 is rear left, 1 rear
            // right, 2 front left and 3 front right.
            float x = i % 2 == 0 ? -0.62f : 0.62f, z = i < 2 ? -0.62f : 0.62f;
            // The arm is centred halfway to its rotor and turned onto the diagonal, by 45 degrees
            // where x and z share a sign and by -45 where they differ. The rotor is 0.62 × √2,
            // about 0.88, from the centre, so a length of 0.9 just spans the gap.
            Model.Box(body, "Arm" + i, new Vector3(x / 2, 0.05f, z / 2), new Vector3(0.1f, 0.08f, 0.9f), PetPalette.SteelLight,
                new Vector3(0f, x * z > 0 ? 45f : -45f, 0f));
            Rotor(body, "Rotor" + i, new Vector3(x, 0.16f, z), 0.62f);
        }
        // Cylinders stand along y, so the 90 degree pitch lays the barrel along z. Centred at 0.35
        // and 0.7 long, it ends at z 0.70, and the muzzle below sits just past it at 0.75.
        Model.Cylinder(body, "Barrel", new Vector3(0f, -0.22f, 0.35f), new Vector3(0.12f, 0.7f, 0.12f), PetPalette.Menace, new Vector3(90f, 0f, 0f));
        return Model.Empty(body, "Muzzle", new Vector3(0f, -0.22f, 0.75f));
    }

    // A flying saucer with a glass dome and a little pilot.
    private static Transform Ufo(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Cylinder(body, "Disc", Vector3.Zero, new Vector3(1.5f, 0.16f, 1.5f), PetPalette.Saucer);
        // The scale set afterwards flattens the ball to 0.3 high and leaves it 0.8 wide.
        Model.Sphere(body, "Belly", new Vector3(0f, -0.1f, 0f), 0.8f, PetPalette.Steel).LocalScale = new Vector3(0.8f, 0.3f, 0.8f);
        Model.Sphere(body, "Pilot", new Vector3(0f, 0.22f, 0f), 0.32f, PetPalette.Alien);
        Model.Sphere(body, "Dome", new Vector3(0f, 0.16f, 0f), 0.7f, PetPalette.Glass);
        var lights = Model.Empty(body, "Lights", Vector3.Zero);
        for (int i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees make a full circle of radius 0.7: i = 2 gives a = π/2 and
            // puts the light at x 0.7, z 0. Even and odd lights alternate between two colours,
            // which lets the turning of the ring be seen.
            float a = i * MathF.PI / 4f;
            Model.Sphere(lights, "Light" + i, new Vector3(MathF.Sin(a) * 0.7f, 0f, MathF.Cos(a) * 0.7f), 0.14f, i % 2 == 0 ? PetPalette.Glow : PetPalette.Shot);
        }
        // The turn is on the parent of the lights, so one tween moves the whole ring while the
        // hull stays still.
        Spin(lights, new Vector3(0f, 360f, 0f), 2f);
        return Model.Empty(body, "Muzzle", new Vector3(0f, -0.2f, 0.5f));
    }

    // A dark hunter: one red eye, twin cannons, spikes on its back.
    private static Transform Terminator(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Box(body, "Hull", Vector3.Zero, new Vector3(0.9f, 0.45f, 0.75f), PetPalette.Menace);
        Model.Sphere(body, "Eye", new Vector3(0f, 0.04f, 0.38f), 0.3f, PetPalette.Eye);
        Model.Cone(body, "SpikeLeft", new Vector3(-0.25f, 0.34f, -0.1f), new Vector3(0.16f, 0.3f, 0.16f), PetPalette.Eye);
        Model.Cone(body, "SpikeRight", new Vector3(0.25f, 0.34f, -0.1f), new Vector3(0.16f, 0.3f, 0.16f), PetPalette.Eye);
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            Model.Cylinder(body, x < 0 ? "CannonLeft" : "CannonRight", new Vector3(x, -0.08f, 0.2f), new Vector3(0.18f, 0.8f, 0.18f),
                PetPalette.Steel, new Vector3(90f, 0f, 0f));
            Rotor(body, x < 0 ? "RotorLeft" : "RotorRight", new Vector3(x, 0.3f, -0.25f), 0.55f);
        }
        // There is one muzzle for both cannons: it lies on the centre line, at the height of the
        // eye and level with the cannon ends at z 0.2 + 0.4 = 0.6.
        return Model.Empty(body, "Muzzle", new Vector3(0f, 0.04f, 0.6f));
    }

    // A green carrier with two rocket pods.
    private static Transform RocketDrone(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Capsule(body, "Hull", Vector3.Zero, new Vector3(0.45f, 1.1f, 0.45f), PetPalette.Army, new Vector3(90f, 0f, 0f));
        Model.Box(body, "Wings", new Vector3(0f, 0f, -0.1f), new Vector3(1.3f, 0.06f, 0.35f), PetPalette.Army);
        foreach (float x in new[] { -0.62f, 0.62f })
        {
            string side = x < 0 ? "Left" : "Right";
            Model.Cylinder(body, "Pod" + side, new Vector3(x, -0.1f, 0.05f), new Vector3(0.24f, 0.75f, 0.24f), PetPalette.Rocket, new Vector3(90f, 0f, 0f));
            // The pod ends at z 0.05 + 0.375 = 0.425 and the cone's base lies at 0.52 - 0.11 =
            // 0.41, so the two overlap slightly and show no gap.
            Model.Cone(body, "Tip" + side, new Vector3(x, -0.1f, 0.52f), new Vector3(0.24f, 0.22f, 0.24f), PetPalette.RocketTip, new Vector3(90f, 0f, 0f));
        }
        Rotor(body, "Rotor", new Vector3(0f, 0.32f, 0f), 1.1f);
        return Model.Empty(body, "Muzzle", new Vector3(0f, -0.1f, 0.7f));
    }

    // A toy plane with a spinning propeller on its nose.
    private static Transform ToyPlane(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Capsule(body, "Fuselage", Vector3.Zero, new Vector3(0.38f, 1.3f, 0.38f), PetPalette.ToyYellow, new Vector3(90f, 0f, 0f));
        Model.Box(body, "Wing", new Vector3(0f, -0.05f, 0.1f), new Vector3(1.7f, 0.07f, 0.38f), PetPalette.ToyRed);
        Model.Box(body, "Tailplane", new Vector3(0f, 0.02f, -0.55f), new Vector3(0.7f, 0.06f, 0.22f), PetPalette.ToyRed);
        Model.Box(body, "Fin", new Vector3(0f, 0.2f, -0.55f), new Vector3(0.06f, 0.34f, 0.26f), PetPalette.ToyRed);
        Model.Sphere(body, "Cockpit", new Vector3(0f, 0.17f, 0.12f), 0.26f, PetPalette.ToyBlue);
        Model.Cone(body, "Spinner", new Vector3(0f, 0f, 0.7f), new Vector3(0.16f, 0.18f, 0.16f), PetPalette.ToyRed, new Vector3(90f, 0f, 0f));
        // An empty pivot on the nose axis carries the blades, so they turn about their own middle.
        // The turn is about z, the direction of flight, where the rotors of the drones turn about
        // y.
        var propeller = Model.Empty(body, "Propeller", new Vector3(0f, 0f, 0.68f));
        Model.Box(propeller, "Blades", Vector3.Zero, new Vector3(0.9f, 0.09f, 0.03f), PetPalette.Menace);
        Spin(propeller, new Vector3(0f, 0f, 360f), 0.2f);
        return Model.Empty(body, "Muzzle", new Vector3(0f, -0.1f, 0.75f));
    }

    // A pearl ball with one big eye, a blue band and an antenna.
    private static Transform SphereDrone(Transform model)
    {
        var body = Model.Empty(model, "Body", Vector3.Zero);
        Model.Sphere(body, "Shell", Vector3.Zero, 0.9f, PetPalette.Pearl);
        Model.Cylinder(body, "Band", Vector3.Zero, new Vector3(0.96f, 0.12f, 0.96f), PetPalette.Band);
        Model.Sphere(body, "Eye", new Vector3(0f, 0.12f, 0.36f), 0.32f, PetPalette.Menace);
        // Uses the glass colour at full alpha, so the iris is opaque whatever alpha the palette
        // gives the glass.
        Model.Sphere(body, "Iris", new Vector3(0f, 0.12f, 0.49f), 0.14f, PetPalette.Glass.WithAlpha(1f));
        Model.Cylinder(body, "Antenna", new Vector3(0f, 0.55f, 0f), new Vector3(0.04f, 0.3f, 0.04f), PetPalette.Steel);
        Model.Sphere(body, "AntennaTip", new Vector3(0f, 0.72f, 0f), 0.1f, PetPalette.Glow);
        Model.Box(body, "FinLeft", new Vector3(-0.5f, 0f, -0.1f), new Vector3(0.25f, 0.06f, 0.3f), PetPalette.Band);
        Model.Box(body, "FinRight", new Vector3(0.5f, 0f, -0.1f), new Vector3(0.25f, 0.06f, 0.3f), PetPalette.Band);
        return Model.Empty(body, "Muzzle", new Vector3(0f, 0.12f, 0.55f));
    }

    /// <summary>
    /// Puts a thin disc and a blade of the same diameter on a pivot that makes one turn in 0.25
    /// seconds, four a second. The caller's position is the centre of the turn.
    /// </summary>
    private static void Rotor(Transform parent, string name, Vector3 position, float diameter)
    {
        var rotor = Model.Empty(parent, name, position);
        Model.Cylinder(rotor, "Disc", Vector3.Zero, new Vector3(diameter, 0.02f, diameter), PetPalette.Rotor);
        Model.Box(rotor, "Blade", Vector3.Zero, new Vector3(diameter, 0.03f, 0.08f), PetPalette.SteelLight);
        Spin(rotor, new Vector3(0f, 360f, 0f), 0.25f);
    }

    // An endless turn that the pet restarts each time it is shown.
    private static void Spin(Transform part, Vector3 turn, float seconds)
    {
        // The turn is added to the part's own rotation and has to be a whole number of turns: each
        // loop jumps back to the start, which goes unseen only because 360 degrees is the same
        // pose. Linear easing keeps the speed even across that seam. The rotate mode lets the
        // tween go the full way round, since start and end are the same orientation.
        var spin = part.SceneObject.AddComponent<TweenAnimation>();
        spin.Kind = TweenAnimationKind.LocalRotate;
        spin.EndVector = turn;
        spin.RotateMode = RotateMode.FastBeyond360;
        spin.Relative = true;
        spin.Duration = seconds;
        spin.Ease = Ease.Linear;
        spin.Loops = -1;
        spin.LoopType = LoopType.Restart;
    }

    /// <summary>
    /// One key serves as the name of the state and of its trigger, and the pose key in Pet uses it
    /// as well, so all three must change together. No transition leads back to idle.
    /// </summary>
    private static AnimatorController PetAnimator() => new()
    {
        Name = "Pet",
        DefaultState = Keys.ANIM_IDLE,
        Transitions = { new AnimatorTransition { From = "*", To = Keys.ANIM_COLLECTED, Trigger = Keys.ANIM_COLLECTED } },
    };

    // A glowing dart with a short trail; obstacles count it by its tag, enemies by its component.
    private static SceneObject DroneProjectile()
    {
        var root = SceneObject.CreateTemplate(Projectile);
        root.Tag = Keys.TAG_BULLET;
        root.Layer = LayerSetup.Bullet;
        var body = KinematicBody.Add(root);
        // The shot is small and moves on every step, so contacts are checked along its path;
        // otherwise it could pass a thin target between two steps.
        body.ContinuousDetection = true;
        Trigger.Sphere(root, PetTuning.projectileRadius);
        var dart = Model.Capsule(root.Transform, "Dart", Vector3.Zero, new Vector3(0.22f, 0.6f, 0.22f), PetPalette.Shot, new Vector3(90f, 0f, 0f));
        dart.GetComponent<ShapeRenderer>()!.Material.Emission = 0.8f;

        var trail = SceneObject.CreateChild("Trail", root.Transform);
        // Gravity is passed as 0 on purpose: left out, the emitter would keep its own default. At
        // 40 particles a second living 0.3 seconds, about 12 are alive at a time.
        Particles.Stream(trail, PetPalette.Glow, PetPalette.Shot, rate: 40f, speed: 0.4f, size: 0.14f, lifetime: 0.3f, gravity: 0f);

        var shot = root.AddComponent<DroneProjectile>();
        shot.particleFX = trail.Transform;
        shot.damage = PetTuning.damage;
        shot.bulletDuration = PetTuning.bulletDuration;
        shot.bulletSpeed = PetTuning.bulletSpeed;
        return root;
    }
}
