/*
 * Checks the pet roster, and the one shot its pets share, by reading component fields straight
 * from the templates that a PetRig sets up. The second test asks the collision table directly and
 * keeps no reference to its rig, which it builds only for the layer rules that come with it.
 */
using Content.Scenes.Game;
using Content.Templates;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tests.Pets;

/// <summary>The pet and projectile templates as the pet code expects them, and the pet layer.</summary>
public class PetTemplateTests
{
    [Fact]
    public void Six_pets_each_its_own_model_with_the_range_off_and_the_projectile_set()
    {
        var rig = new PetRig();
        var pets = rig.Manager.allPets!.gameObjList;

        // Compares order as well as content: Enum.GetValues goes by ascending value, so the roster
        // must list one pet per key in that same order.
        Assert.Equal(Enum.GetValues<PetRareKey>(), pets.Select(p => p.GetComponent<PetController>()!.petType));
        Assert.Equal(pets.Count, pets.Select(Silhouette).Distinct().Count());
        foreach (var template in pets)
        {
            var pet = template.GetComponent<PetController>()!;
            Assert.Equal(LayerSetup.Pet, template.Layer);
            // Enemies and obstacles read these tags from whatever touches them; a pet's range is none of them.
            Assert.DoesNotContain(template.Tag, new[] { Keys.TAG_PLAYER, Keys.TAG_BULLET, "Enemy" });
            Assert.False(pet.rangeCollider!.Enabled);
            Assert.True(pet.rangeCollider.IsTrigger);
            Assert.True(template.GetComponent<Rigidbody>()!.IsKinematic);
            Assert.True(pet.petBulletSpawnPosition!.Transform.IsChildOf(pet.pet!));
            Assert.Same(pets[0].GetComponent<PetController>()!.bulletPrefab, pet.bulletPrefab);
        }

        var shot = pets[0].GetComponent<PetController>()!.bulletPrefab!;
        Assert.Equal(Keys.TAG_BULLET, shot.Tag);
        Assert.Equal(LayerSetup.Bullet, shot.Layer);
        Assert.NotNull(shot.GetComponent<DroneProjectile>()!.particleFX);
        Assert.True(shot.GetComponent<Rigidbody>()!.ContinuousDetection);
    }

    /// <summary>
    /// Joins the name and shape of the renderers under a pet, inactive ones included, so two pets
    /// count as one model only if the whole sequence matches.
    /// </summary>
    private static string Silhouette(SceneObject pet) =>
        string.Join(",", pet.GetComponentsInChildren<ShapeRenderer>(true).Select(r => r.SceneObject.Name + r.Shape));

    [Fact]
    public void A_pets_range_meets_only_what_a_pet_may_attack()
    {
        _ = new PetRig();
        // Walks the layer numbers upwards, so the expected list must be ascending too, and an
        // extra layer fails as surely as a missing one.
        var meets = Enumerable.Range(0, 32).Where(l => Layers.CanCollide(LayerSetup.Pet, l));
        Assert.Equal(new[] { 0, LayerSetup.Enemy, LayerSetup.Obstacle }, meets);
    }
}
