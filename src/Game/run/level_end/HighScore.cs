using Engine.Saving;
using Tovask.Player;

/// <summary>
/// The distance record: the farthest the gun has got past the finish line in any normal level.
/// It shows the record as a marker on the track and celebrates a new one when the run ends at a goal.
/// Distances are measured toward lower z, the way the gun runs.
/// </summary>
public class HighScore : Behaviour
{
    private const string HighScoreKey = "highScore";

    public SceneObject? highScoreObject;
    public WorldText? highScoreText;
    public float highScore;
    public float highScorePosition;
    public float xOffset;
    public float yOffset;
    public Transform? finishLine;
    public SceneObject? confetti;
    public ParticleEmitter? highScoreConfetti;

    // One run, one measurement: a second goal touched in the same run must not celebrate again.
    private bool isDistanceMeasured;


    private float FinishZ => finishLine != null ? finishLine.Position.Z : 0f;

    protected override void Start() => SpawnHighScoreObject();

    public void SpawnHighScoreObject()
    {
        if (!Saves.HasKey(HighScoreKey) || LevelSystem.IsBonusLevel)
        {
            highScoreObject?.SetActive(false);
            return;
        }
        highScore = Saves.LoadInRange(HighScoreKey, 0f, 0f, float.MaxValue);
        highScorePosition = FinishZ - highScore;
        if (highScoreObject != null) highScoreObject.Transform.Position = new Vector3(xOffset, yOffset, highScorePosition);
        if (highScoreText != null) highScoreText.Text = Fmt.Num(highScore);
    }

    public void CalculateDistance()
    {
        if (LevelSystem.IsBonusLevel || isDistanceMeasured) return;
        isDistanceMeasured = true;

        var gunPosition = Movement.I.Transform.Position;
        float d = FinishZ - gunPosition.Z;
        if (d > highScore)
        {
            highScore = MathF.Floor(d);
            Saves.Save(HighScoreKey, highScore);
            if (highScoreText != null) highScoreText.Text = Fmt.Num(highScore);
            if (highScoreObject != null)
            {
                highScoreObject.SetActive(true);
                var marker = highScoreObject.Transform;
                // 70 beyond the record itself, so the marker visibly runs past the old spot.
                marker.DoMoveZ(FinishZ - highScore - 70f, 0.5f).SetDelay(0.5f).OnComplete(() => CelebrateRecord(marker));
            }
        }

        if (confetti != null)
        {
            confetti.Transform.Position = gunPosition + new Vector3(0f, 0f, -30f);
            confetti.SetActive(true);
        }
    }

    private void CelebrateRecord(Transform marker)
    {
        highScoreConfetti?.Play();
        marker.DoKill(true);
        var scale = marker.LocalScale;
        marker.DoPunchScale(scale * 0.35f, 0.25f, 1, 0f).OnComplete(() => marker.LocalScale = scale);
    }
}
