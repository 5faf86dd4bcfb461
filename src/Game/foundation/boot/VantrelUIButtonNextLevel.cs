using Managers;

/// <summary>A scene button that loads the next scene of the build.</summary>
public class VantrelUIButtonNextLevel : Behaviour
{
    public Button? button;

    protected override void Start() => button?.OnClick.AddListener(OnClick);

    private void OnClick() => LevelManager.LoadNextScene();
}
