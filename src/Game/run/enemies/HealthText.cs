/// <summary>Keeps an enemy's hit-point label turned to the camera.</summary>
public class HealthText : Behaviour
{
    protected override void FixedUpdate()
    {
        var cam = Camera.Main;
        if (cam != null) Transform.LookAt(cam.Transform);
    }
}
