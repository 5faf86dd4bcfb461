using Managers;

/// <summary>A scene button that loads the current scene again.</summary>
public class VantrelUIButtonReloadLevel : Behaviour
{
    public Button? button;

    protected override void Start() => button?.OnClick.AddListener(OnClick);

    private void OnClick() => LevelManager.ReloadScene();
}
