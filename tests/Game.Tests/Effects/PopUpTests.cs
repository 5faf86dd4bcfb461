/*
 * Checks the short-lived texts and effects shown during play: damage numbers, plus numbers, gate
 * texts and hit particles. Damage and gate texts go up through a static Show that draws on a pool
 * and go back when their rise ends, while a gate text placed directly in the scene is destroyed
 * instead. The reuse tests let one run out and then show another, because the pooled object comes
 * back with the position, colour and text of its last use.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Tests.Hits;

namespace Game.Tests.Effects;

public class PopUpTests
{
    [Fact]
    public void A_reused_damage_number_is_red_at_full_alpha_rises_three_units_and_goes_back_to_its_pool()
    {
        var w = new HitsWorld();
        w.Frames(1);

        var first = DamagePopUp.Show(w.PopUpTemplate.Transform, new Vector3(0, 2, 0), 3f)!;
        Assert.Equal("3", first.popUpText!.Text);
        Assert.Equal(new Vector3(6f), first.Transform.LocalScale);
        w.Seconds(0.55f);
        Assert.False(w.PopUps.IsSpawned(first.SceneObject));
        // It started at y 2 and rose 3, so it ends at 5.
        Assert.Equal(5f, first.Transform.Position.Y, 3);
        // The number is fully transparent when it goes back, so the next Show has to restore its
        // alpha, or the reused number would be invisible.
        Assert.Equal(0f, first.popUpText.Color.A, 3);

        var again = DamagePopUp.Show(w.PopUpTemplate.Transform, Vector3.Zero, 2.5f)!;
        Assert.Same(first, again);
        Assert.Equal(new Color(1, 0, 0, 1), again.popUpText!.Color);
        Assert.Equal("2.5", again.popUpText.Text);
    }

    [Fact]
    public void A_number_that_takes_no_time_is_back_in_its_pool_after_one_frame()
    {
        var w = new HitsWorld();
        // With a duration of zero there is no rise to wait for, yet the number must still find its
        // way back to the pool.
        var instant = HitsWorld.MakePopUpTemplate(verticalDuration: 0f);

        var popUp = DamagePopUp.Show(instant.Transform, Vector3.Zero, 1f)!;
        w.Frames(1);

        Assert.False(w.PopUps.IsSpawned(popUp.SceneObject));
    }

    [Fact]
    public void Showing_a_number_never_throws_the_pool_grows_and_a_missing_template_shows_nothing()
    {
        var w = new HitsWorld();
        var plain = SceneObject.CreateTemplate("NotAPopUp");

        // No time passes in the loop, so none of the twenty can go back and the pool has to grow.
        // The first has a damage of 0 and is shown too.
        for (int i = 0; i < 20; i++) Assert.NotNull(DamagePopUp.Show(w.PopUpTemplate.Transform, Vector3.Zero, i));
        Assert.Null(DamagePopUp.Show(null, Vector3.Zero, 1f));
        Assert.Null(DamagePopUp.Show(plain.Transform, Vector3.Zero, 1f));

        // Twenty objects for twenty calls: the two calls that returned null added nothing.
        Assert.Equal(20, w.World.FindAll<DamagePopUp>().Count);
    }

    /// <summary>
    /// The scale is amount / 2, so 5 gives 2.5, and an amount of 0 still gets its text but a scale
    /// of zero.
    /// </summary>
    [Theory]
    [InlineData(0, "+0", 0f)]
    [InlineData(2, "+2", 1f)]
    [InlineData(5, "+5", 2.5f)]
    public void A_plus_number_shows_its_amount_and_scales_by_half_of_it(int amount, string text, float scale)
    {
        var w = new HitsWorld();
        StackPopUp popUp = null!;
        // The amount and the text component are set inside the batch, so they are in place when
        // the pop-up wakes.
        w.World.Batch(() =>
        {
            var o = new SceneObject("Stack");
            popUp = o.AddComponent<StackPopUp>();
            popUp.popUpText = o.AddComponent<WorldText>();
            popUp.amount = amount;
            popUp.verticalDuration = 0.5f;
        });
        w.Frames(1);

        Assert.Equal(text, popUp.popUpText!.Text);
        Assert.Equal(new Vector3(scale), popUp.Transform.LocalScale);
    }

    [Fact]
    public void Gate_text_takes_its_string_and_colour_rises_fades_and_is_destroyed()
    {
        var w = new HitsWorld();
        var o = new SceneObject("Feedback");
        o.Transform.LocalPosition = new Vector3(0, 2, 0);
        var feedback = o.AddComponent<UpgradeFeedback>();
        feedback.popUpText = o.AddComponent<WorldText>();
        feedback.gateString = "+1 DMG";
        feedback.color = new Rgba32(255, 0, 51);
        feedback.verticalDuration = 0.5f;
        feedback.verticalMove = 2f;

        feedback.FeedbackAnimation();
        Assert.Equal("+1 DMG", feedback.popUpText.Text);
        // The byte colour becomes fractions of 255: 51 / 255 = 0.2. Alpha starts at 1.
        Assert.Equal(new Color(1f, 0f, 0.2f, 1f), feedback.popUpText.Color);
        w.Seconds(0.4f);
        // It rises from y 2 towards 4 in 0.5 s, so after 0.4 s it must be past the halfway height
        // of 3. At 0.6 s the rise is over and the object is gone.
        Assert.True(o.Transform.LocalPosition.Y > 3f);
        w.Seconds(0.2f);

        Assert.False(o.IsAlive);
    }

    [Fact]
    public void A_pooled_hit_effect_goes_back_two_seconds_after_each_spawn()
    {
        var w = new HitsWorld();
        w.Frames(1);

        var fx = w.Particles.Spawn(w.HitParticle, Vector3.Zero, Quaternion.Identity);
        w.Seconds(1.9f);
        Assert.True(w.Particles.IsSpawned(fx));
        w.Seconds(0.2f);
        Assert.False(w.Particles.IsSpawned(fx));

        // The second spawn hands out the same object, and its two seconds must start again. A
        // timer started just once per object would leave it out for good.
        Assert.Same(fx, w.Particles.Spawn(w.HitParticle, Vector3.Zero, Quaternion.Identity));
        w.Seconds(2.1f);
        Assert.False(w.Particles.IsSpawned(fx));
    }

    [Fact]
    public void Gate_texts_shown_at_once_take_their_template_s_look_and_go_back_to_be_reused()
    {
        var w = new HitsWorld();
        w.Frames(1);
        UpgradeFeedback Template(string text, Rgba32 color)
        {
            var o = SceneObject.CreateTemplate("Feedback");
            var feedback = o.AddComponent<UpgradeFeedback>();
            feedback.popUpText = o.AddComponent<WorldText>();
            // The size is the length of the text, 6 and 5 here, so that each shown text can be
            // matched to its own template's look.
            feedback.popUpText.Size = text.Length;
            (feedback.gateString, feedback.color, feedback.verticalDuration, feedback.verticalMove) = (text, color, 0.5f, 2f);
            return feedback;
        }
        var damage = Template("+1 DMG", new Rgba32(255, 0, 51));
        var rate = Template("+FIRE", new Rgba32(0, 255, 0));
        var pool = World.Current.Pools[UpgradeFeedback.PoolName];

        UpgradeFeedback.Show(damage, new Vector3(0, 5, 0));
        UpgradeFeedback.Show(rate, new Vector3(3, 0, 0));
        var shown = pool.Root.SceneObject.GetComponentsInChildren<UpgradeFeedback>();
        // Both are shown before any time passes, so the pool holds two objects at once. Each tuple
        // is the text, its size and its height.
        Assert.Equal(new[] { ("+1 DMG", 6f, 5f), ("+FIRE", 5f, 0f) }, shown.Select(f => (f.popUpText!.Text, f.popUpText.Size, f.Transform.Position.Y)));
        w.Seconds(0.6f);
        Assert.Equal(0, pool.SpawnedCount);

        UpgradeFeedback.Show(rate, Vector3.Zero);
        // Still two objects, so the third Show reused one. Either may have been picked, which is
        // why the active one is looked up before its text and colour are compared.
        Assert.Equal(2, pool.TotalCount);
        var again = pool.Root.SceneObject.GetComponentsInChildren<UpgradeFeedback>().Single(f => f.IsActiveAndEnabled);
        Assert.Equal(("+FIRE", new Color(0, 1, 0, 1)), (again.popUpText!.Text, again.popUpText.Color));
    }
}
