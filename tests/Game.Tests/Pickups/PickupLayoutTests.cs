/*
 * Feeds a small JSON level through the parser and builder with the scenery and pickup templates
 * registered, then reads the values back from the components that were built. The failure cases
 * reuse the same text with one fragment swapped, so the rest of the layout stays valid and the
 * error can only come from that fragment.
 */
using Content.Levels;
using Content.Templates;
using Engine;

namespace Game.Tests.Pickups;

/// <summary>Pickups placed by a level layout take the layout's values; a bad one is named.</summary>
public class PickupLayoutTests
{
    /// <summary>
    /// The fragments that the failure cases replace must appear here character for character,
    /// spaces included; otherwise the replacement changes nothing, the level builds, and the
    /// expected exception never comes.
    /// </summary>
    private const string Layout = """
        {
          "trackLength": 200,
          "items": [
            { "template": "SpecialItemGate", "position": [-3, 0, -40], "values": { "item": "Mysterious", "hidden": "AddGun", "hits": 6 } },
            { "template": "CollectableWeapon", "position": [3, 0, -60] },
            { "template": "CollectableRareItem", "position": [0, 0, -80], "values": { "kind": "Charm", "charm": "Cat" } },
            { "template": "RareItemChooser", "position": [0, 0, -120], "values": { "level": 4, "first": "Charm", "pet": "ToyPlane", "weapon": "AwpRareKey" } }
          ],
          "levelEnd": { "template": "LevelEnd" }
        }
        """;

    /// <summary>
    /// Makes the world first, then registers both template sets into one library and one set of
    /// kinds, since the layout uses a LevelEnd as well as pickups.
    /// </summary>
    private static (TemplateLibrary, LevelItemKinds) Library()
    {
        _ = TestWorld.New();
        var templates = new TemplateLibrary();
        var kinds = new LevelItemKinds();
        SceneryTemplates.Register(templates, kinds);
        PickupTemplates.Register(templates, kinds);
        return (templates, kinds);
    }

    [Fact]
    public void Placed_pickups_take_their_values()
    {
        var (templates, kinds) = Library();
        var level = LevelLoader.Build(LevelLoader.Parse(Layout, "pickups.json"), templates, kinds);

        var gate = level.GetComponentInChildren<SpecialItemGate>(true)!;
        Assert.Equal((SpecialItem.Mysterious, SpecialItem.AddGun, 6), (gate.specialItem, gate.mysteriousItem, gate.bulletCountToGiveItem));
        Assert.Equal("???", gate.Transform.Find("Label")!.GetComponent<Engine.Rendering.WorldText>()!.Text);
        // In layout order: index 0 is the lone charm pickup, and the next three belong to the
        // chooser. Inactive ones are included because a chooser may hide its candidates.
        var items = level.GetComponentsInChildren<CollectableRareItem>(true);
        Assert.Equal((RareCollectable.Charm, CharmRareKey.Cat), (items[0].rareCollectableType, items[0].rareCharmKey));
        var chooser = level.GetComponentInChildren<RareItemActivateHandler>(true)!;
        Assert.Equal(4, chooser.thisLevelNumber);
        // The layout's first candidate is the one its first level shows.
        Assert.Equal(new[] { RareCollectable.Charm, RareCollectable.Pet, RareCollectable.Weapon }, items.Skip(1).Select(i => i.rareCollectableType));
        // The chooser's pet and weapon keys go to all three candidates, whatever kind each one is.
        Assert.All(items.Skip(1), i => Assert.Equal((PetRareKey.ToyPlane, WeaponRareKey.AwpRareKey), (i.rarePetKey, i.rareWeaponKey)));
        Assert.NotNull(level.GetComponentInChildren<CollectableWeapon>(true));
    }

    /// <summary>
    /// Items are numbered from 1 in the message, so the third entry is "item 3". The cases cover an
    /// unknown name, a count of zero, and a field left out altogether, as with the chooser's level.
    /// </summary>
    [Theory]
    [InlineData("\"item\": \"Mysterious\"", "\"item\": \"Laser\"", "item 1 (SpecialItemGate)", "'item'")]
    [InlineData("\"hits\": 6", "\"hits\": 0", "item 1 (SpecialItemGate)", "'hits'")]
    [InlineData("\"charm\": \"Cat\"", "\"charm\": \"Dog\"", "item 3 (CollectableRareItem)", "'charm'")]
    [InlineData("\"level\": 4, ", "", "item 4 (RareItemChooser)", "'level'")]
    public void A_bad_pickup_value_names_the_file_the_item_and_the_field(string good, string bad, string item, string field)
    {
        var (templates, kinds) = Library();
        var e = Assert.Throws<LevelFileException>(() =>
            LevelLoader.Build(LevelLoader.Parse(Layout.Replace(good, bad), "pickups.json"), templates, kinds));
        Assert.StartsWith("pickups.json: " + item, e.Message);
        Assert.Contains(field, e.Message);
    }
}
