namespace Tovask.GunUpgrade;

/// <summary>A small part that opens and closes for scene events.</summary>
public class UpgradePart : Behaviour
{
    private static readonly Vector3 OpenScale = new(2f, 2f, 2f);

    public float openDuration;
    public Material? partMaterial;
    public Ease openEaseType;
    public float closeDuration;
    public Ease closeEaseType;

    // Made with the copy: a lambda over this part would make a new delegate at every close.
    private readonly Action _hide;

    public UpgradePart() { _hide = () => SceneObject.SetActive(false); }

    public void Open()
    {
        SceneObject.SetActive(true);
        Transform.DoScale(OpenScale, openDuration).SetEase(openEaseType);
        var renderer = GetComponent<ShapeRenderer>();
        if (renderer != null && partMaterial != null) renderer.Material = partMaterial;
    }

    public void Close() =>
        Transform.DoScale(Vector3.Zero, closeDuration).SetEase(closeEaseType).OnComplete(_hide);
}
