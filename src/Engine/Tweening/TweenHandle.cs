namespace Engine.Tweening;

/// <summary>
/// A reference to one tween that stays safe after the tween ends. Tween objects are recycled, so a
/// plain <see cref="Tween"/> kept past its completion may already animate something else; a handle
/// remembers the generation of the tween it was made from, answers inactive once that tween is gone,
/// and ignores <see cref="Kill"/> then.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? _tween;
    private readonly int _generation;

    public TweenHandle(Tween? tween)
    {
        _tween = tween;
        _generation = tween?.generation ?? 0;
    }

    public static implicit operator TweenHandle(Tween? tween) => new(tween);

    /// <summary>The tween while it is alive, otherwise null.</summary>
    public Tween? Tween => _tween != null && _tween.generation == _generation && _tween.alive ? _tween : null;

    public bool IsActive => Tween != null;
    public bool IsPlaying => Tween?.IsPlaying ?? false;

    /// <summary>Kills the tween if it is still the one this handle was made from.</summary>
    public void Kill(bool complete = false) => Tween?.Kill(complete);
}
