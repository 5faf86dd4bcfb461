namespace Content.Templates;

/// <summary>
/// The body of an object that code or tweens move: contacts reach it, but no force or gravity moves it.
/// </summary>
public static class KinematicBody
{
    public static Rigidbody Add(SceneObject on)
    {
        var body = on.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return body;
    }
}
