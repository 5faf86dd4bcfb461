/*
 * Checks how the view manager picks views by type and which callbacks it makes while showing and
 * hiding them. Scene creates a fresh world, four views and a manager holding them in a fixed
 * order. The views write each Show, Hide and OnHidden call to one static log, so a test can
 * compare the exact order of calls as well as the final active set. Building a Scene clears that
 * log, so it must come before the action under test.
 */
using Engine;
using Vantrel.UIViewManager;

namespace Game.Tests.Views;

public class ViewManagerTests
{
    /// <summary>
    /// Static because the views are created by AddComponent and cannot be handed a log. Tests
    /// within one xUnit class run one after another, so they do not mix their entries.
    /// </summary>
    private static readonly List<string> Log = new();

    private abstract class RecordingView : ViewBase
    {
        /// <summary>
        /// The entry is added before the base call, so it marks when the manager called, not when
        /// the object became active.
        /// </summary>
        public override void Show() { Log.Add("Show:" + Name); base.Show(); }
        public override void Hide() { Log.Add("Hide:" + Name); base.Hide(); }
        public override void OnHidden() => Log.Add("OnHidden:" + Name);
    }

    /// <summary>
    /// A shared base with three subclasses, and ShopView outside it, tell matching by base type
    /// from matching by exact type.
    /// </summary>
    private abstract class UpgradeView : RecordingView { }
    private sealed class DamageView : UpgradeView { }
    private sealed class FireRateView : UpgradeView { }
    private sealed class WeaponView : UpgradeView { }
    private sealed class ShopView : RecordingView { }

    private sealed class Scene
    {
        /// <summary>
        /// The field initializer runs before the constructor body, so the world exists by the time
        /// the first scene object is created.
        /// </summary>
        public readonly World World = new(new WorldOptions { SaveToDisk = false });
        public readonly ViewManager Manager;
        public readonly DamageView Damage;
        public readonly FireRateView FireRate;
        public readonly WeaponView Weapon;
        public readonly ShopView Shop;

        public Scene(bool active = true)
        {
            Log.Clear();
            Shop = View<ShopView>("shop", active);
            Damage = View<DamageView>("damage", active);
            FireRate = View<FireRateView>("fireRate", active);
            Weapon = View<WeaponView>("weapon", active);
            Manager = new SceneObject("views").AddComponent<ViewManager>();
            Manager.views.AddRange(new ViewBase[] { Shop, Damage, FireRate, Weapon });
        }

        private static T View<T>(string name, bool active) where T : ViewBase, new()
        {
            var o = new SceneObject(name);
            var v = o.AddComponent<T>();
            // Activity is set on the object directly, not through Show or Hide, so the setup
            // leaves the log empty.
            o.SetActive(active);
            return v;
        }

        /// <summary>
        /// Names come in the manager's list order, shop first, whatever order the views were shown
        /// in.
        /// </summary>
        public string Active => string.Join(",", Manager.views.Where(v => v.SceneObject.ActiveSelf).Select(v => v.Name));
    }

    [Fact]
    public void Show_and_hide_by_a_base_type_reach_every_subclass_and_hide_tells_each_after_its_hide()
    {
        var s = new Scene();

        s.Manager.Hide<UpgradeView>();
        Assert.Equal("shop", s.Active);
        // Each view is finished before the next begins: its OnHidden follows its own Hide instead
        // of waiting for all three.
        Assert.Equal(new[] { "Hide:damage", "OnHidden:damage", "Hide:fireRate", "OnHidden:fireRate", "Hide:weapon", "OnHidden:weapon" }, Log);
        Log.Clear();
        s.Manager.Show<UpgradeView>();

        Assert.Equal("shop,damage,fireRate,weapon", s.Active);
        Assert.Equal(new[] { "Show:damage", "Show:fireRate", "Show:weapon" }, Log);
    }

    [Fact]
    public void Set_visibility_by_type_takes_subclasses_and_never_tells_on_hidden()
    {
        var s = new Scene(active: false);

        s.Manager.SetVisibility<UpgradeView>(true);
        Assert.Equal("damage,fireRate,weapon", s.Active);
        // The shown fire-rate view is really hidden here, so the missing OnHidden entry below is
        // not for want of a hide.
        s.Manager.SetVisibility<FireRateView>(false);

        Assert.Equal("damage,weapon", s.Active);
        Assert.DoesNotContain(Log, l => l.StartsWith("OnHidden"));
    }

    [Fact]
    public void Get_view_answers_the_first_in_list_order_or_none()
    {
        var s = new Scene();
        var secondDamage = new SceneObject("damage 2").AddComponent<DamageView>();
        s.Manager.views.Add(secondDamage);

        Assert.Same(s.Damage, s.Manager.GetView<DamageView>());
        // Asking for the base type also finds a subclass, and damage stands before the other
        // upgrade views in the list.
        Assert.Same(s.Damage, s.Manager.GetView<UpgradeView>());
        // Removing the shop from the list is enough to get null, although its object still exists.
        s.Manager.views.Remove(s.Shop);
        Assert.Null(s.Manager.GetView<ShopView>());
    }

    /// <summary>
    /// UpgradeView matches nothing because no view is exactly of that abstract type. In the third
    /// case the shop is in both lists and ends hidden, as its hide comes after its show.
    /// </summary>
    [Theory]
    [InlineData("UpgradeView", "", "")]
    [InlineData("FireRateView", "", "fireRate")]
    [InlineData("FireRateView,ShopView", "ShopView", "fireRate")]
    [InlineData("", "", "")]
    public void Visibility_options_match_exact_types_and_hide_after_show(string show, string hide, string expectedActive)
    {
        var s = new Scene(active: false);
        static List<Type> Types(string names) => names.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(n => typeof(ViewManagerTests).GetNestedType(n, System.Reflection.BindingFlags.NonPublic)!).ToList();

        // An empty hide string uses the overload without a hide list, so those cases also cover a
        // null viewsToHide.
        s.Manager.SetVisibilityOptions(hide.Length == 0 ? VisibilityOptions.New(Types(show)) : VisibilityOptions.New(Types(show), Types(hide)));

        Assert.Equal(expectedActive, s.Active);
        Assert.DoesNotContain(Log, l => l.StartsWith("OnHidden"));
        // Shop is shown and hidden before fire rate is shown, so the manager goes view by view and
        // does not show everything first.
        if (hide.Contains("Shop")) Assert.Equal(new[] { "Show:shop", "Hide:shop", "Show:fireRate" }, Log);
    }

    [Fact]
    public void Options_made_with_only_views_to_show_have_no_hide_list()
    {
        Assert.Null(VisibilityOptions.New(new List<Type>()).viewsToHide);
        var empty = new VisibilityOptions();
        Assert.Empty(empty.viewsToShow!);
        Assert.Empty(empty.viewsToHide!);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "shop,weapon")]
    public void The_initial_views_are_shown_when_the_manager_starts(bool withInitialViews, string expectedActive)
    {
        var s = new Scene(active: false);
        if (withInitialViews) s.Manager.initialViews.AddRange(new ViewBase[] { s.Shop, s.Weapon });

        Assert.Equal("", s.Active);
        // The initial views are added after the manager component but before this first tick,
        // which is when the manager starts and reads them.
        s.World.Tick(1f / 60f);

        Assert.Equal(expectedActive, s.Active);
        Assert.DoesNotContain(Log, l => l.StartsWith("Hide"));
    }
}
