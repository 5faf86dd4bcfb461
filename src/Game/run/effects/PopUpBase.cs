/// <summary>
/// A floating number that rises and fades, then goes back to the pop-up pool. Pop-ups are spawned
/// for every hit, so they are pooled rather than created.
/// </summary>
public class PopUpBase : Behaviour
{
    public const string PoolName = "popUp";
    private const float Rise = 3f;

    public WorldText? popUpText;
    public float verticalDuration;

    // Made once per copy: closures made per pop-up would allocate on every hit.
    private readonly Action _despawnSelf;
    private readonly Func<float> _getAlpha;
    private readonly Action<float> _setAlpha;

    public PopUpBase()
    {
        _despawnSelf = () => Despawn(Transform);
        _getAlpha = () => popUpText?.Color.A ?? 0f;
        _setAlpha = a => { if (popUpText != null) popUpText.Color = popUpText.Color.WithAlpha(a); };
    }

    public void PopUpAnim()
    {
        var t = Transform;
        t.DoMoveY(t.Position.Y + Rise, verticalDuration).OnComplete(_despawnSelf);
        var text = popUpText;
        if (text != null)
            Tweens.To(_getAlpha, _setAlpha, 0f, verticalDuration).SetTarget(text);
    }

    public void Despawn(Transform _transform) => World.Current.Pools[PoolName].Despawn(_transform.SceneObject);
}
