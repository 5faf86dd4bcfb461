/// <summary>Shatters every part of a stack at once, then removes the stack a second later.</summary>
public class StackPartController : Behaviour
{
    public StackPart[] stackParts = Array.Empty<StackPart>();

    public void ShatterAllParts()
    {
        foreach (var part in stackParts) part?.Shatter();
        StartRoutine(DestroyLater());
    }

    private IEnumerator DestroyLater()
    {
        yield return new WaitSeconds(1f);
        World.Current.Destroy(SceneObject);
    }
}
