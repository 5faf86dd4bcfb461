/// <summary>Spins a decoration about its local x axis, one turn a second, for as long as it exists.</summary>
public class Rotator : Behaviour
{
    protected override void Start()
    {
        Transform.DoLocalRotate(new Vector3(-360f, 0f, 0f), 1f, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetDelay(0.25f);
    }
}
