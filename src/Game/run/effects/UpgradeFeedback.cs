using Tovask.Player;

/// <summary>
/// The floating text a gate or crate shows when it upgrades the gun: it rises and fades, then goes
/// back to its pool. Each gate and crate holds an inactive template of its text; the texts shown
/// are pooled for all of them together (<see cref="Show"/>) and take their look from the template of
/// the moment, so a level-up makes no object. A level load kills every tween, the fade among them,
/// so a text still up then is put away with the old level.
/// </summary>
public class UpgradeFeedback : Behaviour
{
    public const string PoolName = "upgradeFeedback";

    public float verticalDuration;
    public float verticalMove;
    public WorldText? popUpText;
    public string gateString = "";
    public Rgba32 color;

    // Made at an instance's first animation, then reused by every later one.
    [NotCopied] private Func<float>? _alpha;
    [NotCopied] private Action<float>? _setAlpha;
    [NotCopied] private Action? _done;

    // Listened to from wake to destroy (a pooled text wakes once): joining and leaving the event at
    // every showing would make a delegate list each time.
    protected override void Awake() => LevelSystem.OnLevelLoaded += GoWithTheLevel;

    protected override void OnDestroy() => LevelSystem.OnLevelLoaded -= GoWithTheLevel;

    private void GoWithTheLevel()
    {
        if (IsActiveAndEnabled) Done();
    }

    /// <summary>Shows <paramref name="template"/>'s text at <paramref name="position"/>.</summary>
    public static void Show(UpgradeFeedback template, Vector3 position)
    {
        var pool = World.Current.Pools[PoolName];
        var copy = pool.Spawn(typeof(UpgradeFeedback), template.SceneObject, position, Quaternion.Identity).GetComponent<UpgradeFeedback>()!;
        copy.TakeLook(template);
        copy.FeedbackAnimation();
    }

    private void TakeLook(UpgradeFeedback template)
    {
        verticalDuration = template.verticalDuration;
        verticalMove = template.verticalMove;
        gateString = template.gateString;
        color = template.color;
        Transform.LocalScale = template.Transform.LocalScale;
        if (popUpText == null || template.popUpText == null) return;
        popUpText.Size = template.popUpText.Size;
        popUpText.Outline = template.popUpText.Outline;
        popUpText.OutlineColor = template.popUpText.OutlineColor;
    }

    public void FeedbackAnimation()
    {
        var text = popUpText;
        if (text != null)
        {
            text.Text = gateString;
            text.Color = color.ToColor();
            Tweens.Kill(text);
        }
        Tweens.Kill(Transform);

        _done ??= Done;
        var move = Transform.DoLocalMoveY(Transform.LocalPosition.Y + verticalMove, verticalDuration);
        if (text != null)
        {
            _alpha ??= () => popUpText!.Color.A;
            _setAlpha ??= a => popUpText!.Color = popUpText.Color.WithAlpha(a);
            Tweens.To(_alpha, _setAlpha, 0f, verticalDuration).SetTarget(text).OnComplete(_done);
        }
        else
            move.OnComplete(_done);
    }

    private void Done()
    {
        var pool = World.Current.Pools[PoolName];
        if (pool.IsSpawned(SceneObject)) pool.Despawn(SceneObject);
        else World.Current.Destroy(SceneObject);
    }
}
