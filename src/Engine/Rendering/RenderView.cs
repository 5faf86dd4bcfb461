using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The camera a frame is drawn through: pose, lens (vertical field of view in degrees, clip
/// distances) and background (a gradient sky on the camera, else its clear colour).
/// </summary>
public readonly record struct RenderView(
    Camera? Camera, Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip,
    Color Background, GradientSky? Sky)
{
    /// <summary>No camera to draw through.</summary>
    public static readonly RenderView None = new(null, Vector3.Zero, Quaternion.Identity, 60f, 0.3f, 1000f, Color.Black, null);

    public bool HasCamera => Camera != null;
    public Vector3 Forward => Vector3.Transform(MathX.Forward, Rotation);
    public Vector3 Up => Vector3.Transform(MathX.Up, Rotation);
    /// <summary>A point one unit ahead, for look-at style host cameras.</summary>
    public Vector3 Target => Position + Forward;
}
