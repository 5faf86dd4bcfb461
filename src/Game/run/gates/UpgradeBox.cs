using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Services;
using Engine.Tweening;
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
    [field: ThreadStatic] public static event Action<UpgradeType>? boxUpgrade;

    public UpgradeType gateUpgradeType;
    public SceneObject? particle;
    public SceneObject? parachute;
    public Transform? movePosition;
    public float moveDuration = 1f;
    public float punchScale = 1.3f;
    public float punchScaleDuration = 0.15f;
    public UpgradeFeedback? feedBack;

    // Several bullets may reach the crate in one physics step; only the first opens it.
    private bool _opening;

    static UpgradeBox() => EngineStartup.Register(() => boxUpgrade = null);

    public void MoveUpgradeBox()
    {
        if (movePosition == null) return;
        Transform.DoMove(movePosition.Position, moveDuration).OnComplete(FoldParachute);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_opening || !other.CompareTag("Bullet")) return;
        _opening = true;
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        Transform.DoScale(Transform.LocalScale * punchScale, punchScaleDuration).SetEase(Ease.Linear).OnComplete(Open);
    }

    public void SpawnFeedbackText()
    {
        if (feedBack == null) return;
        var copy = World.Current.Instantiate(feedBack, null, feedBack.Transform.Position, Quaternion.Identity);
        copy.SceneObject.SetActive(true);
        copy.FeedbackAnimation();
    }

    private void FoldParachute()
    {
        if (parachute == null) return;
        var chute = parachute;
        chute.Transform.DoScale(Vector3.Zero, ParachuteFoldDuration).OnComplete(() => chute.SetActive(false));
    }

    private void Open()
    {
        if (particle != null)
        {
            particle.Transform.SetParent(null, true);
            particle.SetActive(true);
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
