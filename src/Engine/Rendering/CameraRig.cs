namespace Engine.Rendering;

/// <summary>
/// Sits on the main camera and blends between live virtual cameras over
/// <see cref="DefaultBlendTime"/> seconds (0 = cut), in late update.
/// </summary>
public sealed class CameraRig : Behaviour
{
    public float DefaultBlendTime = 1f;
    public VirtualCamera? Live => throw new NotImplementedException();
    public bool IsBlending => throw new NotImplementedException();
}
