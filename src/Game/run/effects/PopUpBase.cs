using Engine;
using Engine.Rendering;
using Engine.Tweening;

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

    public void PopUpAnim()
    {
        var t = Transform;
        t.DoMoveY(t.Position.Y + Rise, verticalDuration).OnComplete(() => Despawn(t));
        var text = popUpText;
        if (text != null)
            Tweens.To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0f, verticalDuration).SetTarget(text);
    }

    public void Despawn(Transform _transform) => World.Current.Pools[PoolName].Despawn(_transform.SceneObject);
}
