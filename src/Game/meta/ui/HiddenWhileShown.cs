/// <summary>
/// Hides other screens' pieces while this panel is up and brings back the ones it hid when it
/// goes: for a panel whose 3D window would otherwise show those pieces drawn over its models.
/// </summary>
public sealed class HiddenWhileShown : Behaviour
{
    public List<SceneObject> hidden = new();

    [NotCopied] private readonly List<SceneObject> _hid = new();

    protected override void OnEnable()
    {
        _hid.Clear();
        foreach (var o in hidden)
        {
            if (o == null || !o.ActiveSelf) continue;
            o.SetActive(false);
            _hid.Add(o);
        }
    }

    protected override void OnDisable()
    {
        foreach (var o in _hid)
            if (o.IsAlive) o.SetActive(true);
        _hid.Clear();
    }
}
