namespace Vantrel.CameraTransition;

/// <summary>One switchable camera: a virtual camera of the rig or a plain camera, under an id.</summary>
public sealed class VantrelCamera
{
    public VirtualCamera? virtualCamera;
    public Camera? plainCamera;
    public string cameraID;

    public VantrelCamera(VirtualCamera virtualCamera, string cameraID)
    {
        this.virtualCamera = virtualCamera;
        this.cameraID = cameraID;
    }

    public VantrelCamera(Camera plainCamera, string cameraID)
    {
        this.plainCamera = plainCamera;
        this.cameraID = cameraID;
    }
}
