using System.Collections;
using System.Reflection;
using Engine;
using Tovask.Player;

namespace Game.Tests.Placement;

/// <summary>
/// Every behaviour the game defines is carried by the running game: placed in the game scene, in a
/// template that the scene reaches through its fields, or in a level layout. A behaviour that passes
/// its own tests but is never placed is one no player meets.
/// </summary>
public class PlacementTests
{
    // Not placed by design: the boot scene's loader (met before the game scene exists), the
    // singletons whose accessor makes them on first use, and the next-scene button: the game scene
    // is the last of the build, so that button would lead nowhere.
    private static readonly Type[] NotPlaced =
    {
        typeof(GameSceneLoader),
        typeof(Vantrel.SaveManager.SaveManager), typeof(Managers.EventManager), typeof(Managers.LevelManager),
        typeof(VantrelUIButtonNextLevel),
    };

    [Fact]
    public void Every_behaviour_of_the_game_is_placed_where_a_player_meets_it()
    {
        var world = TestWorld.Game();
        world.Run(3);
        var reach = new Reach();
        foreach (var c in world.FindAll<Component>(includeInactive: true)) reach.Visit(c);
        var system = LevelSystem.I;
        foreach (var layout in system.levelPrefabs.Concat(system.bonusLevelList))
            reach.Visit(world.Instantiate(layout.SceneObject));

        var missing = typeof(HapticManager).Assembly.GetTypes()
            .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition)
            // A base runs wherever one of its kinds is placed.
            .Where(t => !reach.Types.Any(t.IsAssignableFrom))
            .Where(t => !NotPlaced.Contains(t))
            .Select(t => t.FullName).Order().ToList();
        Assert.True(missing.Count == 0, "never placed: " + string.Join(", ", missing));
    }

    /// <summary>Walks objects, their children and the fields of their components, noting each component type met.</summary>
    private sealed class Reach
    {
        public readonly HashSet<Type> Types = new();
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private static readonly Assembly[] Ours = { typeof(HapticManager).Assembly, typeof(Content.GameBuild).Assembly };

        public void Visit(object? value)
        {
            switch (value)
            {
                case null or string or Delegate: return;
                case SceneObject o: VisitObject(o); return;
                case Transform t: VisitObject(t.SceneObject); return;
                // One made ahead for a later attach (a crate board's body) belongs to no object yet.
                case Component c: if (c.IsAlive) VisitObject(c.SceneObject); return;
            }
            var type = value.GetType();
            if (type.IsPrimitive || type.IsEnum) return;
            if (!type.IsValueType && !_seen.Add(value)) return;
            if (value is IEnumerable items)
            {
                foreach (var item in items) Visit(item);
                return;
            }
            if (Ours.Contains(type.Assembly) || value is Asset || type.IsValueType) VisitFields(value);
        }

        private void VisitObject(SceneObject o)
        {
            if (!_seen.Add(o)) return;
            // Parts the scene makes only when first needed (the shop's screen) are placed all the same.
            o.EnsureBuilt();
            foreach (var c in o.GetComponents<Component>())
            {
                Types.Add(c.GetType());
                VisitFields(c);
            }
            foreach (var child in o.Transform.Children) Visit(child);
        }

        private void VisitFields(object value)
        {
            for (var t = value.GetType(); t != null && t.Assembly != typeof(Component).Assembly; t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.FieldType.IsPrimitive) Visit(f.GetValue(value));
        }
    }
}
