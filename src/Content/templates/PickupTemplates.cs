/*
 * Builds the templates of the special-item gate, the weapon pickup, the rare pickup and the rare
 * chooser, and describes to the level layouts the values they may set on the gate and the two rare
 * ones. Register runs the builders in order of need, and gives each of those kinds a handler that
 * copies the layout's values onto the placed object. The gate's look is set by Dress, once on the
 * template and again at placement. The chooser is made of copies of the rare pickup, one per kind,
 * told apart by child names that the placement handler looks up.
 */
using Content.Levels;
using Content.Scenes.Game;

namespace Content.Templates;

/// <summary>
/// The track pickups with their item kinds: the special-item gate, the weapon pickup, the rare-item
/// pickup and the rare-item chooser. Registering them also registers the pets and their projectile,
/// whose templates the rare pickups show.
/// </summary>
public static class PickupTemplates
{
    public const string SpecialGate = "SpecialItemGate";
    public const string WeaponPickup = "CollectableWeapon";
    /// <summary>
    /// Also the prefix of the chooser's child names, such as "CollectableRareItemPet", which
    /// Chooser writes and the placement handler in Register searches for.
    /// </summary>
    public const string RareItem = "CollectableRareItem";
    public const string RareChooser = "RareItemChooser";
    public const string ItemBurst = "ItemGainedBurst";

    /// <summary>
    /// BarWidth sizes the track, the bar and the fill view, which have to agree for a full bar to
    /// cover its track.
    /// </summary>
    private const float GateWidth = 4.4f, BarWidth = 3.2f, DisplayScale = 3f;
    /// <summary>
    /// The enum's names serve as the allowed layout texts of the gate, so a listed text can be
    /// parsed back into the enum. Their count also sets the length of the sprite lists.
    /// </summary>
    private static readonly string[] Items = Enum.GetNames<SpecialItem>();

    /// <summary>
    /// The order of the steps matters: the pets come first because the previews include their list,
    /// the burst comes before the gate that refers to it, and the rare pickup before the chooser
    /// that copies it.
    /// </summary>
    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        var pets = PetTemplates.Register(templates);
        var burst = Burst();
        templates.Add(ItemBurst, burst);

        templates.Add(SpecialGate, SpecialItemGate(burst));
        // The default of 10 hits and the grenade match what the template itself is built with, so
        // a layout that sets nothing gets the same gate.
        kinds.Add(new LevelItemKind(SpecialGate)
            .Text("item", nameof(SpecialItem.Grenade), Items)
            .Integer("hits", 1, 500, 10)
            .Text("hidden", nameof(SpecialItem.Grenade), Items)
            .OnPlace((o, v) =>
            {
                var gate = o.GetComponent<SpecialItemGate>()!;
                gate.specialItem = Enum.Parse<SpecialItem>(v.Text("item"));
                gate.mysteriousItem = Enum.Parse<SpecialItem>(v.Text("hidden"));
                gate.bulletCountToGiveItem = v.Int("hits");
                // The template was dressed as a grenade gate, so the look must follow the item
                // just set. Only the outer item is passed: with "Mysterious" and a hidden "Drone"
                // the board shows "???" and does not give the drone away.
                Dress(o.Transform, gate.specialItem);
            }));

        templates.Add(WeaponPickup, CollectableWeapon());

        // The lists go to the pickup in the order pets, weapons, charms, with no kind stored
        // beside them here, so keep that order.
        var previews = new List<GameObjectList> { pets, PreviewTemplates.RareWeapons(templates), PreviewTemplates.Charms(templates) };
        var rare = CollectableRareItem(previews);
        templates.Add(RareItem, rare);
        // A layout may set all three keys whatever the kind is; the kind says which sort of item
        // this pickup stands for.
        kinds.Add(KeyValues(new LevelItemKind(RareItem).Text("kind", nameof(RareCollectable.Pet), Enum.GetNames<RareCollectable>()))
            .OnPlace((o, v) =>
            {
                var item = o.GetComponent<CollectableRareItem>()!;
                item.rareCollectableType = Enum.Parse<RareCollectable>(v.Text("kind"));
                SetKeys(item, v);
            }));

        templates.Add(RareChooser, Chooser(rare));
        // The candidate shown on the layout's first level comes first; the others follow on later
        // passes of the loop, each with its own key.
        kinds.Add(KeyValues(new LevelItemKind(RareChooser).Integer("level", 1, 9999))
            .Text("first", nameof(RareCollectable.Pet), Enum.GetNames<RareCollectable>())
            .OnPlace((o, v) =>
            {
                o.GetComponent<RareItemActivateHandler>()!.thisLevelNumber = v.Int("level");
                // Passing true includes inactive children, so candidates that are switched off get
                // their keys too.
                foreach (var item in o.GetComponentsInChildren<CollectableRareItem>(true)) SetKeys(item, v);
                // Moves the chosen candidate to the front and leaves the others in their order:
                // choosing the third of three gives third, first, second. The lookup needs the
                // exact names that Chooser gives the copies.
                o.Transform.Find(RareItem + v.Text("first"))!.SetAsFirstSibling();
            }));
    }

    /// <summary>
    /// Adds the three key values shared by the rare pickup and the chooser, and returns the kind so
    /// that the calls can be chained. Each default is the first name of its enum, so each enum
    /// needs at least one member.
    /// </summary>
    private static LevelItemKind KeyValues(LevelItemKind kind) => kind
        .Text("pet", Enum.GetNames<PetRareKey>()[0], Enum.GetNames<PetRareKey>())
        .Text("weapon", Enum.GetNames<WeaponRareKey>()[0], Enum.GetNames<WeaponRareKey>())
        .Text("charm", Enum.GetNames<CharmRareKey>()[0], Enum.GetNames<CharmRareKey>());

    /// <summary>
    /// Sets all three keys regardless of the pickup's type, which is why the same call suits each
    /// of the chooser's candidates. Parsing throws on a text that is not a member of the enum.
    /// </summary>
    private static void SetKeys(CollectableRareItem item, LevelItemValues v)
    {
        item.rarePetKey = Enum.Parse<PetRareKey>(v.Text("pet"));
        item.rareWeaponKey = Enum.Parse<WeaponRareKey>(v.Text("weapon"));
        item.rareCharmKey = Enum.Parse<CharmRareKey>(v.Text("charm"));
    }

    // A frame with a board showing the item, a fill bar that grows with every hit and a label on top.
    private static SceneObject SpecialItemGate(SceneObject burst)
    {
        // Dress finds parts of this tree by the paths "Panel/Board", "Panel/Icon" and "Label", so
        // these names and their nesting must change together with it.
        var root = SceneObject.CreateTemplate(SpecialGate);
        root.Layer = LayerSetup.Gate;
        Trigger.Box(root, new Vector3(GateWidth, 5f, 0.8f), new Vector3(0f, 2.5f, 0f));
        Model.Box(root.Transform, "PostLeft", new Vector3(-GateWidth / 2, 2.5f, 0f), new Vector3(0.35f, 5f, 0.35f), Palette.White);
        Model.Box(root.Transform, "PostRight", new Vector3(GateWidth / 2, 2.5f, 0f), new Vector3(0.35f, 5f, 0.35f), Palette.White);
        // The posts are centred at 2.2 to each side and are 0.35 thick, so the extra 0.35 makes
        // the beam end flush with their outer faces at 2.375.
        Model.Box(root.Transform, "Beam", new Vector3(0f, 5f, 0f), new Vector3(GateWidth + 0.35f, 0.4f, 0.4f), Palette.White);

        var panel = RectTransform.Create("Panel", root.Transform);
        panel.LocalPosition = new Vector3(0f, 3f, 0f);
        var background = panel.SceneObject.AddComponent<Image>();
        Model.Box(panel, "Board", Vector3.Zero, new Vector3(3.8f, 3f, 0.15f), PetPalette.Grenade);

        var icon = RectTransform.Create("Icon", panel);
        // The front of the gate is its +z side. The board is 0.15 thick with its face at z 0.075,
        // so the icon at 0.12 stands out from it, as does the fill bar below.
        icon.LocalPosition = new Vector3(0f, 0.25f, 0.12f);
        var dark = icon.SceneObject.AddComponent<Image>();
        Icons(icon);

        var fillRoot = RectTransform.Create("Fill", panel);
        fillRoot.LocalPosition = new Vector3(0f, -1.1f, 0.12f);
        var fill = fillRoot.SceneObject.AddComponent<Image>();
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0f;
        Model.Box(fillRoot, "Track", Vector3.Zero, new Vector3(BarWidth, 0.36f, 0.05f), Palette.Ink);
        // Bar and track are equally thick, so the bar is moved 0.04 forward; with the faces at one
        // depth the two colours would flicker.
        var bar = Model.Box(fillRoot, "Bar", new Vector3(0f, 0f, 0.04f), new Vector3(BarWidth, 0.28f, 0.05f), Palette.Coin);
        // The fill amount is held by the image while the visible bar is a box, so the view is
        // given both, along with the full width.
        var view = fillRoot.SceneObject.AddComponent<FillBarView>();
        view.fill = fill;
        view.bar = bar;
        view.width = BarWidth;

        var label = SceneObject.CreateChild("Label", root.Transform);
        label.Transform.LocalPosition = new Vector3(0f, 5.9f, 0.3f);
        var text = WorldLabel.Add(label, 1f, Palette.White);
        // Wider than the gate under it: at the track's edge the word would be cut by the screen's.
        text.KeepInView = true;

        // The gate gets this parent as its particle container; the two children mark places 1.6 to
        // the left and right, in front of the board.
        var points = Model.Empty(root.Transform, "BurstPoints", new Vector3(0f, 3f, 0.6f));
        Model.Empty(points, "Left", new Vector3(-1.6f, 0f, 0f));
        Model.Empty(points, "Right", new Vector3(1.6f, 0f, 0f));

        var gate = root.AddComponent<SpecialItemGate>();
        gate.bulletCountToGiveItem = 10;
        gate.allSpecialItemSprites = Sprites("SpecialItemPictures", SpriteFactory.Circle());
        gate.allSpecialItemBgSprites = Sprites("SpecialItemBackgrounds", SpriteFactory.RoundedRect());
        gate.specialItemImgWhite = background;
        gate.specialItemImgDark = dark;
        gate.specialItemImgFill = fill;
        gate.itemGainedParticle = burst;
        gate.itemGainedParticleContainer = points;
        // Has to come after the board, the icons and the label exist, since it looks them up and
        // dereferences them without a check.
        Dress(root.Transform, SpecialItem.Grenade);
        return root;
    }

    // One picture per item, in item order; the world-space gate shows its shapes instead.
    private static SpriteList Sprites(string name, Sprite sprite)
    {
        var list = new SpriteList { Name = name };
        // Adds the same sprite once per item, so the list can be indexed by any item while the
        // enum's values run from zero without gaps.
        foreach (var _ in Items) list.spriteList.Add(sprite);
        return list;
    }

    /// <summary>
    /// Builds one group per item under the icon node, each named "Icon" plus the item's name. All
    /// are left active here; Dress then shows the one whose name matches. A new item needs a group
    /// here as well as a case in Dress.
    /// </summary>
    private static void Icons(Transform icon)
    {
        var dark = Palette.Ink;
        var grenade = Model.Empty(icon, "Icon" + SpecialItem.Grenade, Vector3.Zero);
        Model.Sphere(grenade, "Shell", new Vector3(0f, -0.1f, 0f), 1f, dark);
        Model.Box(grenade, "Lever", new Vector3(0.15f, 0.5f, 0f), new Vector3(0.5f, 0.15f, 0.15f), dark, new Vector3(0f, 0f, -20f));
        Model.Cylinder(grenade, "Pin", new Vector3(-0.25f, 0.5f, 0f), new Vector3(0.25f, 0.06f, 0.25f), dark, new Vector3(90f, 0f, 0f));

        var drone = Model.Empty(icon, "Icon" + SpecialItem.Drone, Vector3.Zero);
        Model.Box(drone, "Body", Vector3.Zero, new Vector3(0.7f, 0.35f, 0.1f), dark);
        Model.Cylinder(drone, "RotorLeft", new Vector3(-0.6f, 0.35f, 0f), new Vector3(0.7f, 0.06f, 0.1f), dark);
        Model.Cylinder(drone, "RotorRight", new Vector3(0.6f, 0.35f, 0f), new Vector3(0.7f, 0.06f, 0.1f), dark);

        var gun = Model.Empty(icon, "Icon" + SpecialItem.AddGun, Vector3.Zero);
        Model.Box(gun, "Body", new Vector3(-0.3f, 0.1f, 0f), new Vector3(1f, 0.35f, 0.1f), dark);
        Model.Box(gun, "Grip", new Vector3(-0.55f, -0.25f, 0f), new Vector3(0.25f, 0.5f, 0.1f), dark, new Vector3(0f, 0f, -15f));
        Model.Box(gun, "PlusWide", new Vector3(0.6f, -0.3f, 0f), new Vector3(0.5f, 0.14f, 0.1f), dark);
        Model.Box(gun, "PlusTall", new Vector3(0.6f, -0.3f, 0f), new Vector3(0.14f, 0.5f, 0.1f), dark);

        var mystery = SceneObject.CreateChild("Icon" + SpecialItem.Mysterious, icon);
        var mark = WorldLabel.Add(mystery, 2f, dark, Palette.White);
        mark.Text = "?";

        var spread = Model.Empty(icon, "Icon" + SpecialItem.Spread, new Vector3(0f, -0.4f, 0f));
        // Each ray is tilted by its angle and its centre is turned by the same angle about the
        // group's origin, so the three fan out from one point. At 30 degrees the centre (0, 0.55)
        // moves to about (-0.28, 0.48).
        foreach (float a in new[] { -30f, 0f, 30f })
            Model.Box(spread, "Ray" + a, MathX.Rotate(MathX.Euler(0f, 0f, a), new Vector3(0f, 0.55f, 0f)), new Vector3(0.14f, 0.9f, 0.1f), dark,
                new Vector3(0f, 0f, a));
    }

    /// <summary>Board colour, icon and label of a gate of <paramref name="item"/>.</summary>
    private static void Dress(Transform gate, SpecialItem item)
    {
        // An item without a case gets the grenade colour and label, but its icon is still matched
        // by name.
        var (colour, label) = item switch
        {
            SpecialItem.Drone => (PetPalette.Drone, "DRONE"),
            SpecialItem.AddGun => (PetPalette.AddGun, "+1 GUN"),
            SpecialItem.Mysterious => (PetPalette.Mystery, "???"),
            SpecialItem.Spread => (PetPalette.Spread, "SPREAD"),
            _ => (PetPalette.Grenade, "GRENADES"),
        };
        gate.Find("Panel/Board")!.GetComponent<ShapeRenderer>()!.Material.Color = colour;
        // Sets each icon on or off, not just the wanted one, so the result does not depend on how
        // the gate was dressed before. For Drone only "IconDrone" stays on.
        foreach (var icon in gate.Find("Panel/Icon")!.Children) icon.SceneObject.SetActive(icon.Name == "Icon" + item);
        gate.Find("Label")!.GetComponent<WorldText>()!.Text = label;
    }

    private static SceneObject Burst()
    {
        var root = SceneObject.CreateTemplate(ItemBurst);
        // Made, not pooled, at every hand-out: it clears itself away.
        root.AddComponent<ParticleDestroyer>();
        // Plays as soon as it is created, so whoever makes it needs no further call.
        Particles.Burst(root, PetPalette.Gold, Palette.White, burst: 24, speed: 5f, size: 0.3f, playOnAwake: true, lifetime: 0.8f);
        return root;
    }

    // A pedestal with the gun of every weapon level; the pickup shows the one the player has.
    private static SceneObject CollectableWeapon()
    {
        var root = SceneObject.CreateTemplate(WeaponPickup);
        root.Layer = LayerSetup.Pickup;
        Trigger.Box(root, new Vector3(2.6f, 3.4f, 2.6f), new Vector3(0f, 1.7f, 0f));
        Model.Cylinder(root.Transform, "Pedestal", new Vector3(0f, 0.15f, 0f), new Vector3(2.4f, 0.3f, 2.4f), PetPalette.AddGun);
        Model.Cylinder(root.Transform, "Rim", new Vector3(0f, 0.32f, 0f), new Vector3(2f, 0.05f, 2f), Palette.White);
        // The weapons turn about the holder's local z, so the holder's z points up.
        var holder = Model.Empty(root.Transform, "Weapons", new Vector3(0f, 1.5f, 0f), new Vector3(-90f, 0f, 0f));
        var pickup = root.AddComponent<CollectableWeapon>();
        pickup.weaponsParent = holder;
        // Levels count from 0 and are added in order, so the index in the pickup's list is the
        // level. The number of rare weapon keys is taken as the number of levels.
        for (int level = 0; level < Enum.GetValues<WeaponRareKey>().Length; level++)
        {
            var model = PreviewTemplates.WeaponDisplay(holder, level);
            // Cancels the holder's -90 degree tilt, so the gun stands upright while the holder's z
            // still points up.
            model.LocalRotation = MathX.Euler(90f, 0f, 0f);
            model.LocalScale = new Vector3(DisplayScale);
            pickup.weapons.Add(model);
        }
        return root;
    }

    // A glowing turntable with a question mark until the preview of the item stands on it.
    private static SceneObject CollectableRareItem(List<GameObjectList> previews)
    {
        var root = SceneObject.CreateTemplate(RareItem);
        root.Layer = LayerSetup.Pickup;
        Trigger.Box(root, new Vector3(3f, 4f, 3f), new Vector3(0f, 2f, 0f));
        Model.Cylinder(root.Transform, "Base", new Vector3(0f, 0.1f, 0f), new Vector3(3f, 0.2f, 3f), PetPalette.Rare);
        Model.Cylinder(root.Transform, "Ring", new Vector3(0f, 0.22f, 0f), new Vector3(2.4f, 0.06f, 2.4f), PetPalette.Gold);
        // A sibling of the turntable, not its child, so the question mark does not turn with it.
        // The pickup gets it as refObj.
        var placeholder = Model.Empty(root.Transform, "Placeholder", new Vector3(0f, 1.5f, 0f));
        var mark = placeholder.SceneObject.AddComponent<WorldText>();
        mark.Text = "?";
        mark.Size = 2f;
        mark.Color = PetPalette.Gold;
        var label = SceneObject.CreateChild("Label", root.Transform);
        label.Transform.LocalPosition = new Vector3(0f, 4.6f, 0f);
        var text = label.AddComponent<WorldText>();
        text.Text = "RARE!";
        text.Color = PetPalette.Gold;
        text.OutlineColor = Palette.Ink;

        var turntable = Model.Empty(root.Transform, "Turntable", new Vector3(0f, 0.6f, 0f));
        var turn = turntable.SceneObject.AddComponent<RotatingMenuAsset>();
        turn.rotateAroundAxis = RotateTo.Up;
        turn.constRotateSpeed = turn.rotateSpeed = 70f;

        var item = root.AddComponent<CollectableRareItem>();
        item.refObj = placeholder;
        item.rotateParent = turntable;
        item.rareItemPrevObjLists = previews;
        item.scaleMultiplier = 2.5f;
        // Pets and charms each get their own height offset; for weapons none is set here.
        item.petPrevPosOffset = new Vector3(0f, 0.9f, 0f);
        item.charmPrevPosOffset = new Vector3(0f, 1.6f, 0f);
        item.charmPrevRotOffset = Vector3.Zero;
        return root;
    }

    // One pickup of each kind; the chooser shows one of them on each pass of the level loop.
    private static SceneObject Chooser(SceneObject rare)
    {
        var root = SceneObject.CreateTemplate(RareChooser);
        root.AddComponent<RareItemActivateHandler>();
        foreach (var kind in Enum.GetValues<RareCollectable>())
        {
            // The copies are taken from the finished rare template, so they start with its
            // previews and settings. World.Current must already be set when Register runs.
            var copy = World.Current.InstantiateTemplate(rare, root.Transform);
            // The names must be RareItem plus the kind, since the placement handler finds the
            // first candidate by that name. Until then the children stand in enum order.
            copy.Name = RareItem + kind;
            copy.GetComponent<CollectableRareItem>()!.rareCollectableType = kind;
        }
        return root;
    }
}
