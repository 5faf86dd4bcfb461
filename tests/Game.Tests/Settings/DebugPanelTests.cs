/*
 * Checks the debug panel's three controls: the level field, the money field and the speed slider.
 * Panel builds them in code beside either the level system or the balance and upgrades, and wires
 * each control's change event to the panel's method. A test then only writes a control's value,
 * and the effect is read from the level system, the balance or the clock. Opening the panel also
 * writes the level field, which fires the same event.
 */
using Engine;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Levels;
using Game.Tests.Ui;
using Tovask.Player;
using Tovask.Upgrade;

namespace Game.Tests.Settings;

public class DebugPanelTests
{
    private sealed class Panel
    {
        public readonly World World;
        public readonly SpecialSettingsManager Debug;
        public readonly InputField Money, Level;
        public readonly Slider Speed;

        /// <summary>The panel beside the level system and the lone player on plain layouts, no game scene.</summary>
        public static Panel OnLevels(Action? save = null) => new(RunWorld.Lone(levels: 5, save: save).World);

        /// <summary>The panel beside the balance and the upgrades alone, no game scene.</summary>
        public static Panel WithBalance() =>
            new(UiRig.New(beforeStart: w => w.Batch(() => TestWorld.Place<UpgradeManager>("Upgrades"))).World);

        private Panel(World world)
        {
            World = world;
            var root = RectTransform.Create("DebugPanel");
            // Kept inactive until the fields and listeners are in place, since the panel fills its
            // level field when it is switched on.
            root.SceneObject.SetActive(false);
            Debug = root.SceneObject.AddComponent<SpecialSettingsManager>();
            Money = RectTransform.Create("Money", root).SceneObject.AddComponent<InputField>();
            Level = RectTransform.Create("Level", root).SceneObject.AddComponent<InputField>();
            Speed = RectTransform.Create("Speed", root).SceneObject.AddComponent<Slider>();
            // The range has to contain the speeds the tests set, 0.5 and 2, and the reset value of
            // 1.
            Speed.MinValue = 0.1f;
            Speed.MaxValue = 3f;
            Debug.moneyInputField = Money;
            Debug.customLevelInputField = Level;
            Debug.gameSpeedSlider = Speed;
            Money.OnValueChanged.AddListener(_ => Debug.UpdateMoneyValue());
            // The panel writes this field itself; its change must not load a level then.
            Level.OnValueChanged.AddListener(_ => Debug.LoadCustomLevel());
            Speed.OnValueChanged.AddListener(_ => Debug.SetGameSpeed());
            root.SceneObject.SetActive(true);
            World.Tick(RunWorld.Frame);
        }
    }

    [Fact]
    public void Opening_the_panel_shows_the_saved_level_without_loading_it()
    {
        var p = Panel.OnLevels(() => Saves.Save("levelIndex", 3));
        var built = LevelSystem.currentLevel;

        // The saved index counts from zero and the field from one, so index 3 shows as 4.
        Assert.Equal("4", p.Level.Text);
        Saves.Save("levelIndex", 1);
        // The saved index was changed behind the panel's back; switching it off and on makes it
        // read the index again and show 2.
        p.Debug.SceneObject.SetActive(false);
        p.Debug.SceneObject.SetActive(true);

        Assert.Equal("2", p.Level.Text);
        // The same level object is still current, so neither opening turned the field's change
        // event into a load.
        Assert.Same(built, LevelSystem.currentLevel);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("12", 12)]
    [InlineData("0", null)]
    [InlineData("-2", null)]
    [InlineData("two", null)]
    [InlineData("", null)]
    public void A_typed_level_number_loads_that_level_and_anything_else_is_ignored(string typed, int? loaded)
    {
        var p = Panel.OnLevels();
        var built = LevelSystem.currentLevel;

        p.Level.Text = typed;
        p.World.Tick(RunWorld.Frame);

        if (loaded is int n)
        {
            Assert.NotSame(built, LevelSystem.currentLevel);
            Assert.Equal("LEVEL " + n, LevelSystem.I.levelText!.Text);
            // Typing 3 saves index 2 and sets the played count to 2 as well, while the label keeps
            // the typed number.
            Assert.Equal(n - 1, RunWorld.Saved("levelIndex"));
            Assert.Equal(n - 1, LevelSystem.playedLevelCount);
        }
        else
        {
            Assert.Same(built, LevelSystem.currentLevel);
            Assert.Equal(0, RunWorld.Saved("levelIndex"));
        }
    }

    [Theory]
    [InlineData("250", 250)]
    [InlineData("25x", 40)]
    public void A_typed_whole_number_becomes_the_balance(string typed, int balance)
    {
        var p = Panel.WithBalance();
        Score.I.score = 40;

        p.Money.Text = typed;

        Assert.Equal(balance, Score.I.score);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_speed_slider_scales_time_and_the_physics_step_and_the_reset_puts_both_back(float speed)
    {
        var p = Panel.WithBalance();

        p.Speed.Value = speed;
        Assert.Equal(speed, Time.TimeScale);
        // The physics step follows the speed: 0.5 gives 0.01 s and 2 gives 0.04 s, compared to
        // five decimals because of float rounding.
        Assert.Equal(speed * 0.02f, Time.FixedDeltaTime, 5);

        p.Debug.ResetGameSpeed();
        // The slider itself returns to 1 too, so it does not go on showing the old speed.
        Assert.Equal((1f, 0.02f, 1f), (Time.TimeScale, Time.FixedDeltaTime, p.Speed.Value));
    }
}
