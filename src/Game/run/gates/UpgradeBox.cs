using Engine.Rendering;
using Engine;
using Engine.Services;
using Tovask.Gate;
using Tovask.Player;

namespace Upgrade;

/// <summary>
/// An upgrade crate on a parachute: it drops to its landing point when the player comes near, and
/// the first bullet that hits it opens it: a fixed upgrade of its type for the run, and one level
/// for every enabled gate of that type.
/// </summary>
public class UpgradeBox : Behaviour
{
    private const float ParachuteFoldDuration = 0.25f;

    /// <summary>A crate opened; every enabled upgrade gate hears it.</summary>
    [ThreadStatic] public static Listeners<Action<UpgradeType>>? boxUpgrade;

    public UpgradeType gateUpgradeType;
    public SceneObject? particle;

    /// <summary>How long an opened crate's effect stays when it has no emitter to say.</summary>
    private const float BurstSeconds = 1f;
    public SceneObject? parachute;
    public Transform? movePosition;
    public float moveDuration = 1f;
    public float punchScale = 1.3f;
    public float punchScaleDuration = 0.15f;
    public UpgradeFeedback? feedBack;

    // Several bullets may reach the crate in one physics step; only the first opens it.
    private bool _opening;
    // Tween callbacks made once per copy (a level load), not at the crate's drop and opening.
    private readonly Action _hideParachute, _foldParachute, _open;

    public UpgradeBox()
    {
        _hideParachute = HideParachute;
        _foldParachute = FoldParachute;
        _open = Open;
    }

    static UpgradeBox() => EngineStartup.Register(() => boxUpgrade = null);

    public void MoveUpgradeBox()
    {
        if (movePosition == null) return;
        Transform.DoMove(movePosition.Position, moveDuration).OnComplete(_foldParachute);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_opening || !other.CompareTag("Bullet")) return;
        _opening = true;
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        Transform.DoScale(Transform.LocalScale * punchScale, punchScaleDuration).SetEase(Ease.Linear).OnComplete(_open);
    }

    public void SpawnFeedbackText()
    {
        if (feedBack != null) UpgradeFeedback.Show(feedBack, feedBack.Transform.Position);
    }

    private void FoldParachute()
    {
        if (parachute == null) return;
        parachute.Transform.DoScale(Vector3.Zero, ParachuteFoldDuration).OnComplete(_hideParachute);
    }

    // The chute folded is the one folding: the crate never changes its parachute.
    private void HideParachute() => parachute?.SetActive(false);

    private void Open()
    {
        if (particle != null)
        {
            particle.Transform.SetParent(null, true);
            particle.SetActive(true);
            // Out of the crate it outlives the crate's destroy: it goes once it has played, or every
            // opened crate would leave its burst in the scene for the rest of the session.
            var emitter = particle.GetComponent<ParticleEmitter>();
            particle.Destroy(emitter != null ? emitter.Duration + emitter.Lifetime : BurstSeconds);
        }
        HapticManager.Haptic(HapticKind.SoftImpact);
        PlayerActor.I.GateOperation(gateUpgradeType, 1f);
        boxUpgrade?.Invoke(gateUpgradeType);
        SpawnFeedbackText();
        Tweens.Kill(Transform);
        if (parachute != null) Tweens.Kill(parachute.Transform);
        SceneObject.Destroy();
    }
}
