using Engine.Services;
using Tovask.GunUpgrade;
using Vantrel.Core;

namespace Tovask.Player;

/// <summary>
/// Runs the player down the track every frame and steers it sideways by a one-finger drag. In
/// hold-to-run mode the run, and the firing, last only while a finger is down.
/// </summary>
public class Movement : Singleton<Movement>
{
    private const float KnockBackFactor = -1.5f;
    private const float KnockBackDuration = 2f;
    private const float YawPerUnit = 350f;
    private const float MaxYaw = 15f;
    private const float YawFollowRate = 5f;
    private const float YawReturnDuration = 0.2f;

    /// <summary>The speed of a run, given by the tuning; every level load starts the run at it.</summary>
    public float runSpeed;
    /// <summary>The speed now, which a knock-back changes for a while.</summary>
    public float forwardSpeed;
    public float levelEndForwardSpeed = 35f;
    public float MaxXToLocalMove = 10f;
    public bool moveOnHold;
    public bool canMove;
    public Transform? playerTransform;
    public float moveX;
    public float sensitivity;
    public float currentSpeed;
    public Tween? backwardTween;
    public Vector3 firstPos;
    public Vector3 lastPost;

    private readonly Action _forgetBackwardTween;

    public Movement() { _forgetBackwardTween = () => backwardTween = null; }

    protected override void Awake()
    {
        LevelSystem.OnLevelLoaded += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        LevelSystem.OnLevelLoaded -= OnLevelLoaded;
    }

    protected override void Start()
    {
        currentSpeed = forwardSpeed;
        moveOnHold = HoldToRunSetting();
    }

    protected override void Update()
    {
        var state = PlayerActor.currentState;
        if (state is PlayerState.Playing or PlayerState.LevelEnd) MovePlayerHorizontally();
        if (state is PlayerState.LevelEnd or PlayerState.BonusLevelEnding) MoveForward(levelEndForwardSpeed);
        else if (state == PlayerState.Playing) MoveForward(forwardSpeed);
    }

    /// <summary>The stack wall's knock-back: a run backward that eases back to the run speed over 2 s.</summary>
    public void Backward()
    {
        backwardTween?.Kill();
        HapticManager.Haptic(HapticKind.MediumImpact, false, true, this);
        forwardSpeed = currentSpeed * KnockBackFactor;
        backwardTween = Tweens.To(() => forwardSpeed, v => forwardSpeed = v, currentSpeed, KnockBackDuration)
            .SetTarget(this)
            .OnKill(_forgetBackwardTween);
    }

    private void MoveForward(float speed)
    {
        if (moveOnHold && !canMove) return;
        // The track runs along the runner's own negative z.
        Transform.Translate(new Vector3(0f, 0f, -speed * Time.DeltaTime), Space.Self);
    }

    private void MovePlayerHorizontally()
    {
        var fingers = World.Current.Input.Fingers;
        if (playerTransform == null) return;
        if (fingers.Count == 0)
        {
            // A finger lifted while the steering did not look (on the lost screen, before a revive)
            // ends the hold too: hold-to-run would otherwise run and fire on with no finger down.
            if (canMove) LetGo();
            return;
        }
        var finger = fingers[0];

        if (finger.Up)
        {
            LetGo();
            return;
        }

        // A finger held since before the run (or before this load) counts as going down now,
        // so hold-to-run does not wait for a second press.
        if (finger.Down || (finger.Set && !canMove))
        {
            firstPos = playerTransform.LocalPosition;
            canMove = true;
            if (moveOnHold) WeaponManager.I.StartShooting();
            return;
        }

        if (!finger.Set) return;
        moveX = finger.ScreenDelta.X * sensitivity;
        playerTransform.Translate(new Vector3(moveX, 0f, 0f), Space.Self);
        lastPost = playerTransform.LocalPosition;
        playerTransform.LocalPosition = new Vector3(MathX.Clamp(lastPost.X, -MaxXToLocalMove, MaxXToLocalMove), 0f, 0f);

        if (LevelSystem.IsBonusLevel)
        {
            float yaw = MathX.Clamp((lastPost.X - firstPos.X) * YawPerUnit, -MaxYaw, MaxYaw);
            var target = MathX.Euler(0f, -yaw, 0f);
            float t = MathF.Min(1f, YawFollowRate * Time.DeltaTime);
            foreach (var gun in WeaponManager.I.currentWeapons)
                gun.Transform.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(gun.Transform.LocalRotation, target, t));
        }
        firstPos = lastPost;
    }

    private void LetGo()
    {
        canMove = false;
        if (moveOnHold) WeaponManager.I.StopShooting();
        if (LevelSystem.IsBonusLevel)
            foreach (var gun in WeaponManager.I.currentWeapons)
                gun.Transform.DoLocalRotateQuaternion(Quaternion.Identity, YawReturnDuration);
    }

    // A new level starts with no finger counted and the runner in the middle of the track.
    private void OnLevelLoaded()
    {
        canMove = false;
        if (playerTransform != null) playerTransform.LocalPosition = Vector3.Zero;
    }

    private static bool HoldToRunSetting()
    {
        var config = World.Current.FindFirst<RemoteConfigData>();
        return config != null && config.playerSettings.value.moveOnHold;
    }
}
