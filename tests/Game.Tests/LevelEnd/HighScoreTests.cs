/*
 * Covers the saved distance record and the marker that shows it on the track. Build optionally
 * saves an earlier record, wires a HighScore to its marker, label and confetti, and runs one frame
 * so it can start. The tests then move the runner past the finish line, call CalculateDistance and
 * wait for the animation before reading the save and the scene. The track runs towards negative z,
 * so a distance d past the line lies at FinishZ - d.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Saving;

namespace Game.Tests.LevelEnd;

public class HighScoreTests
{
    private const float FinishZ = -200f;
    private readonly LevelEndRig _rig;
    private HighScore _record = null!;
    private SceneObject _marker = null!, _confetti = null!;
    private WorldText _label = null!;
    private ParticleEmitter _celebration = null!;

    public HighScoreTests() => _rig = new LevelEndRig();

    /// <summary>
    /// A null record saves nothing, which is the state of a first-time player. The save has to
    /// happen before the first frame, because the marker is placed from it at start.
    /// </summary>
    private void Build(float? savedRecord, bool bonusLevel = false)
    {
        _rig.Level.isBonusLevel = bonusLevel;
        if (savedRecord is float saved) Saves.Save("highScore", saved);
        _rig.World.Batch(() =>
        {
            var finish = new SceneObject("FinishLine");
            finish.Transform.Position = new Vector3(0, 0, FinishZ);
            _marker = new SceneObject("Marker");
            _label = SceneObject.CreateChild("Label", _marker.Transform).AddComponent<WorldText>();
            _celebration = _marker.AddComponent<ParticleEmitter>();
            _celebration.PlayOnAwake = false;
            _confetti = new SceneObject("Confetti");
            // Inactive from the outset, so finding it active later proves that the measurement
            // switched it on.
            _confetti.SetActive(false);
            _record = new SceneObject("HighScore").AddComponent<HighScore>();
            _record.highScoreObject = _marker;
            _record.highScoreText = _label;
            _record.finishLine = finish.Transform;
            _record.confetti = _confetti;
            _record.highScoreConfetti = _celebration;
            _record.xOffset = 6f;
            _record.yOffset = 1f;
        });
        _rig.Frames(1);
    }

    [Fact]
    public void A_saved_record_places_the_marker_at_start()
    {
        Build(savedRecord: 40f);

        Assert.True(_marker.ActiveSelf);
        // With the line at -200 and a record of 40, the marker stands at z = -240; x and y are the
        // offsets given in Build.
        Assert.Equal(new Vector3(6f, 1f, FinishZ - 40f), _marker.Transform.Position);
        Assert.Equal("40", _label.Text);
    }

    [Theory]
    [InlineData(null, 123.7f, 123f, true)]   // first record ever
    [InlineData(100f, 100.5f, 100f, true)]   // less than 1 above: same whole value, still celebrated
    [InlineData(100f, 80f, 100f, false)]     // below the record
    [InlineData(100f, 100f, 100f, false)]    // equal to the record
    public void A_run_beyond_the_record_saves_its_whole_distance_and_moves_the_marker(float? saved, float distance, float expectedRecord, bool celebrated)
    {
        Build(saved);
        // Without a saved record there is nothing to mark, so the marker starts hidden.
        Assert.Equal(saved != null, _marker.ActiveSelf);
        var markerAtStart = _marker.Transform.Position;

        _rig.RunnerAt(FinishZ - distance);
        _record.CalculateDistance();
        // Long enough for the marker's move and scaling to end, as the checks below want final
        // values.
        _rig.Seconds(1.4f);

        // The fraction is dropped on saving: 123.7 is stored as 123. The raw distance decides
        // whether the record is beaten, so 100.5 beats 100 yet stores 100 again. The fallback of
        // -1 would expose a missing save.
        Assert.Equal(expectedRecord, Saves.Load("highScore", -1f));
        Assert.Equal(saved != null || celebrated, _marker.ActiveSelf);
        if (celebrated)
        {
            // The marker lands 70 beyond the whole-number record: for 123 that is -200 - 123 - 70
            // = -393.
            Assert.Equal(FinishZ - expectedRecord - 70f, _marker.Transform.Position.Z, 3);
            Assert.Equal(Fmt.Num(expectedRecord), _label.Text);
            Assert.True(_celebration.IsPlaying);
            Assert.Equal(Vector3.One, _marker.Transform.LocalScale);
        }
        else
        {
            Assert.Equal(markerAtStart, _marker.Transform.Position);
            Assert.False(_celebration.IsPlaying);
        }
        // Confetti in every case, 30 ahead of the gun.
        Assert.True(_confetti.ActiveSelf);
        // Uses the unrounded distance, unlike the marker: for 123.7 that is -200 - 123.7 - 30 =
        // -353.7.
        Assert.Equal(FinishZ - distance - 30f, _confetti.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_bonus_level_hides_the_marker_and_measures_nothing()
    {
        Build(savedRecord: 40f, bonusLevel: true);
        Assert.False(_marker.ActiveSelf);

        // Far beyond the record of 40, so a measurement would be bound to change the save.
        _rig.RunnerAt(FinishZ - 500f);
        _record.CalculateDistance();
        _rig.Seconds(1.4f);

        Assert.Equal(40f, Saves.Load("highScore", -1f));
        Assert.False(_marker.ActiveSelf);
        Assert.False(_confetti.ActiveSelf);
    }

    [Fact]
    public void The_distance_is_measured_once_per_run()
    {
        Build(savedRecord: null);
        _rig.RunnerAt(FinishZ - 50f);
        _record.CalculateDistance();
        _rig.Seconds(1.4f);

        _rig.RunnerAt(FinishZ - 90f);
        _record.CalculateDistance();
        _rig.Seconds(1.4f);

        // The second call comes at 90, which would beat 50 if it were measured. Marker and
        // confetti also stay where the first call put them, at -320 and -280.
        Assert.Equal(50f, Saves.Load("highScore", -1f));
        Assert.Equal(FinishZ - 50f - 70f, _marker.Transform.Position.Z, 3);
        Assert.Equal(FinishZ - 50f - 30f, _confetti.Transform.Position.Z, 3);
    }
}
