/// <summary>
/// A weapon whose recoil bends its mesh: blend shape 0 rises to <see cref="maxValue"/> at the peak
/// of a shot and falls back to its rest value, while the mesh kicks up. Stopping fades the blend
/// weight to rest over the run's fire rate and lets the kick play out.
/// </summary>
public abstract class BlendShapeWeapon : WeaponBase
{
    public float maxValue;
    public float blendValue;
    public Tween? stopTween;

    private readonly Func<float> _getBlend;
    private readonly Action<float> _setBlend;
    private readonly Action _applyBlend;
    private readonly Action _forgetStopTween;

    protected BlendShapeWeapon()
    {
        _getBlend = () => blendValue;
        _setBlend = v => blendValue = v;
        _applyBlend = ApplyBlend;
        _forgetStopTween = () => stopTween = null;
    }

    /// <summary>The blend weight between shots.</summary>
    protected virtual float RestValue => 0f;

    /// <summary>Whether the mesh also tilts up at a shot.</summary>
    protected virtual bool Tilts => true;

    /// <summary>Seconds the blend weight takes back to rest when firing stops.</summary>
    protected virtual float StopDuration => GetFireRate();

    public override void FireAnimation()
    {
        if (weaponSo == null || weaponMesh == null) return;
        KillFireSequence();
        var so = weaponSo;
        var mesh = weaponMesh;
        float up = so.fireAnimUpDuration, down = so.fireAnimDownDuration;
        var seq = Tweens.Sequence();
        seq.Append(Tweens.To(_getBlend, _setBlend, maxValue, up));
        // The whole shot is eased; the ease given last is the one that holds.
        seq.SetEase(so.upEase);
        seq.Join(mesh.DoLocalMoveY(startPosition.Y + so.recoilPosition, up).SetEase(Ease.OutQuad));
        if (Tilts) seq.Join(mesh.DoLocalRotate(new Vector3(so.xAngle, 0f, 180f), up).SetEase(Ease.OutQuad));
        seq.Append(Tweens.To(_getBlend, _setBlend, RestValue, down));
        seq.SetEase(so.downEase);
        seq.Join(mesh.DoLocalMoveY(startPosition.Y, down).SetEase(Ease.Linear));
        if (Tilts) seq.Join(mesh.DoLocalRotate(new Vector3(0f, 0f, 180f), down).SetEase(Ease.Linear));
        seq.SetTarget(mesh).OnUpdate(_applyBlend);
        StoreFireSequence(seq);
    }

    public override void StopAnimation()
    {
        var t = Tweens.To(_getBlend, _setBlend, RestValue, StopDuration).SetTarget(this).OnUpdate(_applyBlend).OnKill(_forgetStopTween);
        stopTween = t;
    }

    private void ApplyBlend()
    {
        if (meshRenderer != null) meshRenderer.SetBlendShapeWeight(0, blendValue);
    }
}
