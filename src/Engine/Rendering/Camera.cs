namespace Engine.Rendering;

/// <summary>
/// A camera the host renders through. The main camera is the first enabled camera tagged
/// "MainCamera" (or simply the first enabled one). A <see cref="CameraRig"/> on it drives its pose
/// and lens from the live virtual camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    /// <summary>Clear colour where no gradient sky sits on the camera.</summary>
    public Color Background = Color.Rgb(120, 190, 255);

    public static Camera? Main => throw new NotImplementedException();
}
