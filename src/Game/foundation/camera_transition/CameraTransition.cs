namespace Vantrel.CameraTransition;

/// <summary>
/// Keeps the named cameras of the scene and makes exactly one of them active on request. Virtual
/// cameras are switched off and on in the same call, so the rig on the main camera blends from the
/// old view to the new one over its default blend time.
/// </summary>
public sealed class CameraTransition : Vantrel.Core.Singleton<CameraTransition>
{
    public List<VantrelCamera> cameras = new();
    /// <summary>Camera switched to on creation; empty leaves the scene's cameras as they are.</summary>
    public string initialCameraId = "";
    /// <summary>Default blend time of the rig, in seconds; the run copies it into the rig.</summary>
    public float cameraSpeed = 2f;

    protected override void Awake()
    {
        base.Awake();
        if (!string.IsNullOrEmpty(initialCameraId)) TransitionTo(initialCameraId);
    }

    public void TransitionTo(string id)
    {
        // An unknown id would otherwise leave every camera off and the screen black: keep the
        // current camera instead.
        var target = Find(id);
        if (target == null || (target.plainCamera == null && target.virtualCamera == null))
        {
            Log.Warning($"CameraTransition: no camera with id \"{id}\"; keeping the current camera.");
            return;
        }
        foreach (var cam in cameras)
        {
            cam.plainCamera?.SceneObject.SetActive(false);
            cam.virtualCamera?.SceneObject.SetActive(false);
        }
        if (target.plainCamera != null) target.plainCamera.SceneObject.SetActive(true);
        else target.virtualCamera!.SceneObject.SetActive(true);
    }

    public void TransitionToDefaultCam()
    {
        if (!string.IsNullOrEmpty(initialCameraId)) TransitionTo(initialCameraId);
    }

    public void SetFarClipPlane(float farClipPlane, string id)
    {
        var target = Find(id);
        if (target?.virtualCamera == null)
        {
            Log.Warning($"CameraTransition: no virtual camera with id \"{id}\"; far clip plane not set.");
            return;
        }
        target.virtualCamera.FarClip = farClipPlane;
    }

    public void AddCamera(VantrelCamera camera) => cameras.Add(camera);

    public string AddCameraWithPreferredName(string preferredID, VirtualCamera camera)
    {
        var id = GetPrefferedName(preferredID);
        cameras.Add(new VantrelCamera(camera, id));
        return id;
    }

    public string AddCameraWithPreferredName(string preferredID, Camera camera)
    {
        var id = GetPrefferedName(preferredID);
        cameras.Add(new VantrelCamera(camera, id));
        return id;
    }

    /// <summary>
    /// An id no listed camera holds: <paramref name="name"/>, else name_1, name_2, ... A single walk
    /// can land on an id that an earlier entry holds (cam_1 listed before cam), so the walk repeats
    /// until the candidate is free.
    /// </summary>
    public string GetPrefferedName(string name)
    {
        int counter = 0;
        var candidate = name;
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var cam in cameras)
            {
                if (!string.Equals(cam.cameraID, candidate, StringComparison.Ordinal)) continue;
                counter++;
                candidate = name + "_" + counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
                changed = true;
            }
        }
        return candidate;
    }

    private VantrelCamera? Find(string id)
    {
        foreach (var cam in cameras)
            if (string.Equals(cam.cameraID, id, StringComparison.Ordinal)) return cam;
        return null;
    }
}
