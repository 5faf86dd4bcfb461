using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A camera the host renders through. The main camera is the first enabled camera tagged
/// "MainCamera" (or simply the first enabled one). A <see cref="CameraRig"/> on it drives its pose
/// and lens from the live virtual camera.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    /// <summary>Clear colour where no gradient sky sits on the camera.</summary>
    public Color Background = Color.Rgb(120, 190, 255);

    /// <summary>The main camera of the current world, or null.</summary>
    public static Camera? Main => World.HasCurrent ? World.Current.Graphics.MainCamera : null;

    protected override void OnEnable() => World.Current.Graphics.AddCamera(this);
    protected override void OnDisable() => World.Current.Graphics.RemoveCamera(this);

    /// <summary>
    /// A world point in window pixels (x right, y down) with its depth in front of the camera in z;
    /// a point behind the camera has a negative z.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float w = Screen.Width, h = Screen.Height;
        float aspect = h > 0 ? w / h : 1f;
        float depth = MathF.Abs(p.Z) < 1e-6f ? 1e-6f : p.Z;
        float tan = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        float ndcX = p.X / (depth * tan * aspect);
        float ndcY = p.Y / (depth * tan);
        return new Vector3((ndcX + 1f) * 0.5f * w, (1f - ndcY) * 0.5f * h, p.Z);
    }
}
