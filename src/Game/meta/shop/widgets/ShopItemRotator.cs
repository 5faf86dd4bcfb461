/// <summary>
/// The shop's turntable: turns the preview platforms about the up axis in scaled time, and by the
/// horizontal drag while the player drags the preview area. Dragging does not pause the automatic
/// turning; the drag bindings live in the scene.
/// </summary>
public sealed class ShopItemRotator : Behaviour
{
    public bool canRotate;
    public float autoRotateSpeed;
    public float dragRotateSpeed;
    public List<Transform> rotatingPlatforms = new();
    public float constRotateSpeed;

    protected override void Awake() => constRotateSpeed = autoRotateSpeed;

    protected override void Update() => RotateAutomatic();

    public void RotateAutomatic()
    {
        if (!canRotate || rotatingPlatforms.Count == 0) return;
        TurnAll(autoRotateSpeed * Time.DeltaTime);
    }

    public void DragUpdate() => TurnAll(dragRotateSpeed * World.Current.Input.GetAxis("Mouse X"));

    public void DragEnd() => canRotate = true;

    public void SetRotatingObject(Transform t)
    {
        if (!rotatingPlatforms.Contains(t)) rotatingPlatforms.Add(t);
        canRotate = true;
    }

    public void SetRotateSpeed(float speed)
    {
        autoRotateSpeed = speed;
        ResetAllPlatformParentsRot();
    }

    public void ResetAllPlatformParentsRot()
    {
        foreach (var t in rotatingPlatforms) t.LocalRotation = Quaternion.Identity;
    }

    private void TurnAll(float degrees)
    {
        foreach (var t in rotatingPlatforms) t.LocalEulerAngles += new Vector3(0, degrees, 0);
    }
}
