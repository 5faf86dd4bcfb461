using Vantrel.Core;

/// <summary>Switches the scenery between the city of the normal levels and the bonus-level look.</summary>
public class EnvironmentManager : Singleton<EnvironmentManager>
{
    public GradientSky? gradientSkyCamera;
    public EnvironmentState currentState = EnvironmentState.Default;
    public SceneObject? buildings;
    public SkyGradient defaultSkyboxColor;
    public Rgba32 defaultFogColor;
    public SkyGradient bonusLevelSkyboxColor;
    public Rgba32 bonusLevelFogColor;

    public void SetState(EnvironmentState newState)
    {
        // The state starts at Default, so the first normal load keeps the sky and fog the scene built.
        if (newState == currentState) return;
        currentState = newState;
        bool bonus = newState == EnvironmentState.BonusLevel;
        buildings?.SetActive(!bonus);
        ApplySky(bonus ? bonusLevelSkyboxColor : defaultSkyboxColor);
        World.Current.RenderSettings.FogColor = (bonus ? bonusLevelFogColor : defaultFogColor).ToColor();
    }

    private void ApplySky(SkyGradient sky)
    {
        if (gradientSkyCamera == null) return;
        gradientSkyCamera.Top = sky.top;
        gradientSkyCamera.Bottom = sky.bottom;
    }
}
