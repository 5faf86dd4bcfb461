namespace Engine.Tweening;

/// <summary>A tween's place in one of the runner's indexes: the key it is filed under and its neighbours there.</summary>
internal struct TweenLink
{
    public object? Key;
    public Tween? Prev, Next;
}
