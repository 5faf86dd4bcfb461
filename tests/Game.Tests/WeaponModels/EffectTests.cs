/*
 * Checks which particle emitters each weapon model starts when it fires, for its default look and,
 * for some models, its rare look. The table lists a model type, the look and the names of the
 * emitter fields expected to play. ModelRig puts a silent emitter into each such field, and the
 * test finds them again by reflection and compares the whole set.
 */
using Engine.Rendering;

namespace Game.Tests.WeaponModels;

public class EffectTests
{
    /// <summary>
    /// These strings must equal the field names on the model types, since they are compared with
    /// names found by reflection.
    /// </summary>
    private const string Shell = "shellCaseParticle", Fire = "explosionFire";

    public static TheoryData<Type, bool, string[]> Effects => new()
    {
        { typeof(AK47), false, new[] { Shell, Fire } },
        { typeof(AK47), true, new[] { Shell, Fire } },
        { typeof(AUG), false, new[] { Fire } },
        { typeof(AWP), false, new[] { Shell, Fire } },
        { typeof(BlowGun), false, new[] { Fire } },
        { typeof(Bow), false, new string[0] },
        { typeof(CrossBow), false, new string[0] },
        { typeof(Javelin), false, new string[0] },
        { typeof(LaserPistol), false, new[] { Fire } },
        { typeof(LaserPistol), true, new[] { "rareParticle" } },
        { typeof(M4), false, new[] { Shell, Fire } },
        { typeof(M4), true, new[] { "rareMuzzleFX" } },
        { typeof(MachineGun), false, new[] { Fire } },
        { typeof(MachineGun), true, new string[0] },
        { typeof(MP5), false, new[] { Shell, Fire } },
        { typeof(Pistol), false, new[] { Shell, Fire } },
        { typeof(PlasmaGun), false, new[] { Fire } },
        { typeof(PowderGun), false, new[] { Fire } },
        { typeof(Shotgun), false, new[] { Shell, Fire } },
        { typeof(SilencedPistol), false, new[] { Shell, Fire } },
        { typeof(SilencedPistol), true, new[] { "rareShellCaseParticle" } },
        { typeof(Slingshot), false, new string[0] },
        { typeof(Thompson), false, new[] { Shell, Fire } },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_model_plays_its_own_effects_for_the_look_it_shows(Type type, bool rareLook, string[] played)
    {
        var rig = new ModelRig(type);
        var w = rig.Gun().currentWeapon!;
        // The look has to be opened before the particles play, because the model chooses its
        // effects by the look shown.
        if (rareLook) w.OpenRareMesh();

        w.PlayParticles();

        var emitters = type.GetFields().Where(f => f.FieldType == typeof(ParticleEmitter)).Select(f => f.Name);
        var playing = emitters.Where(name => ModelRig.Emitter(w, name).IsPlaying).OrderBy(n => n);
        // Sorting both sides ignores field order. Comparing whole sets means an unexpected emitter
        // fails the test just as a missing one does.
        Assert.Equal(played.OrderBy(n => n), playing);
    }
}
