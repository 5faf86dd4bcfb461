namespace Engine.Rendering;

/// <summary>
/// The rendering models of one world (<c>World.Current.Graphics</c>): the enabled cameras, virtual
/// cameras in activation order, and every enabled shape, light, text and particle emitter the host
/// draws. Components join in their enable callback and leave in their disable callback, so
/// everything listed here is active and enabled.
/// </summary>
public sealed class RenderSystem
{
    private readonly List<Camera> _cameras = new();
    private readonly List<VirtualCamera> _virtualCameras = new();
    private Camera? _main;
    private bool _mainValid;

    public ComponentSet<ShapeRenderer> Renderers { get; } = new();
    public ComponentSet<ParticleEmitter> Emitters { get; } = new();
    public ComponentSet<WorldText> Texts { get; } = new();
    public ComponentSet<Light> Lights { get; } = new();

    /// <summary>Particle stores left by destroyed emitters, for the next ones.</summary>
    public ParticleStores ParticleStores { get; } = new();

    /// <summary>Enabled cameras in creation order.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Enabled virtual cameras, least recently activated first.</summary>
    public IReadOnlyList<VirtualCamera> VirtualCameras => _virtualCameras;

    /// <summary>The most recently activated enabled virtual camera, or null.</summary>
    public VirtualCamera? LiveVirtualCamera => _virtualCameras.Count > 0 ? _virtualCameras[^1] : null;

    /// <summary>
    /// The first enabled camera tagged "MainCamera", else the first enabled camera (creation order).
    /// Cached until a camera is enabled or disabled; tag the main camera before enabling it.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            // A cached tagged camera stays right until cameras change; the untagged fallback is
            // re-derived so a camera tagged later takes over.
            if (_mainValid && _main != null && _main.CompareTag(Camera.MainCameraTag)) return _main;
            _main = null;
            foreach (var c in _cameras)
                if (c.CompareTag(Camera.MainCameraTag)) { _main = c; break; }
            _main ??= _cameras.Count > 0 ? _cameras[0] : null;
            _mainValid = true;
            return _main;
        }
    }

    /// <summary>The first enabled directional light (the sun), or null.</summary>
    public Light? Sun
    {
        get
        {
            foreach (var l in Lights) if (l.Kind == LightKind.Directional) return l;
            return null;
        }
    }

    /// <summary>What the host renders this frame: the main camera's pose, lens and background.</summary>
    public RenderView View
    {
        get
        {
            var cam = MainCamera;
            if (cam == null) return RenderView.None;
            var t = cam.Transform;
            var sky = cam.GetComponent<GradientSky>();
            if (sky != null && !sky.IsActiveAndEnabled) sky = null;
            return new RenderView(cam, t.Position, t.Rotation, cam.FieldOfView, cam.NearClip, cam.FarClip, cam.Background, sky);
        }
    }

    internal void AddCamera(Camera c)
    {
        if (_cameras.Contains(c)) return;
        int i = _cameras.Count;
        while (i > 0 && _cameras[i - 1].Id > c.Id) i--;
        _cameras.Insert(i, c);
        _mainValid = false;
    }

    internal void RemoveCamera(Camera c)
    {
        if (_cameras.Remove(c)) _mainValid = false;
    }

    internal void ActivateVirtualCamera(VirtualCamera v)
    {
        _virtualCameras.Remove(v);
        _virtualCameras.Add(v);
    }

    internal void DeactivateVirtualCamera(VirtualCamera v) => _virtualCameras.Remove(v);
}
