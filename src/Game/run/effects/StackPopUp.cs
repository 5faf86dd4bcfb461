/// <summary>A "+n" pop-up placed in a scene or template; it plays once when it starts.</summary>
public class StackPopUp : PopUpBase
{
    public int amount;

    protected override void Start()
    {
        var cam = Camera.Main;
        if (cam != null) Transform.LookAt(cam.Transform);
        // The amount doubles as a size factor: bigger stacks shout louder.
        Transform.LocalScale *= amount * 0.5f;
        if (popUpText != null) popUpText.Text = "+" + Fmt.Num(amount);
        PopUpAnim();
    }
}
