/*
 * Loads the real start screen at 540 by 960 and checks for every listed pet that its picture stays
 * inside the window and off the controls. The pet's shapes are projected through the main camera
 * into one screen rectangle, which is then intersected with the rectangles of the start button,
 * the upgrade cards and the weapon level tag.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Saving;
using Engine.UI;
using Tovask.Player;

namespace Game.Tests.Pets;

/// <summary>The real start screen with a pet beside the gun.</summary>
public class PetStartScreenTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(PetRareKey.DroneMachineGun)]
    [InlineData(PetRareKey.Ufo)]
    [InlineData(PetRareKey.DroneTerminator)]
    [InlineData(PetRareKey.DroneRocket)]
    [InlineData(PetRareKey.ToyPlane)]
    [InlineData(PetRareKey.DroneSphere)]
    public void The_pet_floats_in_the_picture_clear_of_start_and_the_upgrade_cards(PetRareKey key)
    {
        var world = TestWorld.Game();
        var input = new ScriptedInput();
        input.SetScreenSize(new Vector2(540f, 960f));
        world.Input.Source = input;
        world.Run(5, Frame);
        Saves.Save(Keys.CURRENT_USING_PET, key);
        PetManager.I.ActivateLastSavedPet();
        // 120 frames of 1/60 s give the pet two seconds to reach its place before it is measured.
        world.Run(120, Frame);

        var pet = PetScreenRect(PetManager.I.lastPetActivated!);
        Assert.True(pet.X >= 0f && pet.Max.X <= 540f && pet.Y >= 0f, $"{key} is off the window: {pet}");
        var covered = new List<(string, UiRect)> { ("START", Rect(PlayerActor.I.startBtn!)) };
        foreach (var card in world.FindAll<UpgradeViewBase>()) covered.Add((card.Name, Rect(card.SceneObject)));
        covered.Add(("weapon level tag", Rect(Tovask.Upgrade.UpgradeManager.I.weaponLevelIndicatorText!.Transform.Parent!.SceneObject)));
        foreach (var (name, rect) in covered)
        {
            var overlap = pet.Intersect(rect);
            // The area is zero as soon as either side of the intersection is, so rectangles that
            // only share an edge pass.
            Assert.True(overlap.Width * overlap.Height == 0f, $"{key} at {pet} covers {name} at {rect}");
        }
    }

    private static UiRect Rect(SceneObject o) => World.Current.Ui.ScreenRect((RectTransform)o.Transform);

    // Every shape's unit box (a capsule's is two tall) as the main camera shows it.
    private static UiRect PetScreenRect(SceneObject pet)
    {
        var camera = Camera.Main!;
        // Starting from the opposite extremes lets the first projected corner set both bounds.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in pet.GetComponentsInChildren<ShapeRenderer>())
        {
            float h = shape.Shape == PrimitiveShape.Capsule ? 1f : 0.5f;
            for (int i = 0; i < 8; i++)
            {
                // The three low bits of i pick the sides for x, y and z: i = 5 is binary 101 and
                // gives (0.5, -h, 0.5), so 0 to 7 visit all eight corners.
                var corner = new Vector3((i & 1) - 0.5f, (i & 2) == 0 ? -h : h, ((i >> 2) & 1) - 0.5f);
                var p = camera.WorldToScreenPoint(shape.Transform.TransformPoint(corner));
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        return UiRect.FromMinMax(min, max);
    }
}
