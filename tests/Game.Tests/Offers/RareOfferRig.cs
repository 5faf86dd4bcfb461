using System.Numerics;
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Offers;

/// <summary>The rare-item offer panel with its turntable, texts and poses, hidden until shown.</summary>
internal sealed class RareOfferRig
{
    public static readonly Vector3 PetPos = new(0, 0.5f, 0), PetRot = new(0, 30, 0);
    public static readonly Vector3 WeaponPos = new(0, 1, 0);
    public static readonly Vector3 CharmPos = new(-0.3f, 1.15f, 0), CharmRot = new(0, 72.5f, 0);

    public readonly World World;
    public readonly RareItemOfferManager Offer;
    public readonly SceneObject Panel;
    public readonly RotatingMenuAsset Turntable;
    public readonly UIManager Ui;

    /// <summary>In a world of its own, or in the one a shop rig already made.</summary>
    public RareOfferRig(World? world = null)
    {
        World = world ?? TestWorld.New();
        if (world == null) Log.StartCapture();
        Ui = UIManager.I;
        Panel = new SceneObject("RareItemOffer");
        Panel.SetActive(false);
        Offer = Panel.AddComponent<RareItemOfferManager>();
        Offer.objectHeaderText = SceneObject.CreateChild("Header", Panel.Transform).AddComponent<UiText>();
        Offer.objectInfoText = SceneObject.CreateChild("Info", Panel.Transform).AddComponent<UiText>();
        Offer.objectInfoText.Text = "scene text";
        Turntable = SceneObject.CreateChild("Turntable", Panel.Transform).AddComponent<RotatingMenuAsset>();
        Turntable.constRotateSpeed = 35f;
        Offer.rareItemPrevPoint = SceneObject.CreateChild("PreviewPoint", Turntable.Transform).Transform;
        Offer.previewScale = new Vector3(2, 2, 2);
        Offer.petPrevLocalPos = PetPos;
        Offer.petPrevLocalRot = PetRot;
        Offer.weaponPrevLocalPos = WeaponPos;
        Offer.charmPrevLocalPos = CharmPos;
        Offer.charmPrevLocalRot = CharmRot;
    }

    /// <summary>A template turned by its own pose, standing for the item's model.</summary>
    public static SceneObject Template(string name, Vector3 euler)
    {
        var t = SceneObject.CreateTemplate(name);
        t.Transform.LocalEulerAngles = euler;
        return t;
    }

    /// <summary>What the pickup does: the template and kind, then the key of that kind.</summary>
    public void Pick(RareCollectable kind, int key, SceneObject? template = null)
    {
        Offer.SetPreviewItem(template ?? Template(kind + "Model", new Vector3(0, 0, 15)), kind);
        switch (kind)
        {
            case RareCollectable.Pet: Offer.SetOfferedPetKey((PetRareKey)key); break;
            case RareCollectable.Charm: Offer.SetOfferedAccessoryKey((CharmRareKey)key); break;
            default: Offer.SetOfferedWeaponKey((WeaponRareKey)key); break;
        }
    }

    public void Show()
    {
        Panel.SetActive(false);
        Panel.SetActive(true);
    }
}
