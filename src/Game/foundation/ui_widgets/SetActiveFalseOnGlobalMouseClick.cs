/// <summary>Hides its object at the next press anywhere on the screen (a tap-to-dismiss hint).</summary>
public sealed class SetActiveFalseOnGlobalMouseClick : Behaviour
{
    protected override void Update()
    {
        if (World.Current.Input.PointerDown) SceneObject.SetActive(false);
    }
}
