namespace Desktop.Tests;

/// <summary>A test that needs an X display: a real one (DISPLAY) or a virtual one the tests start.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DesktopProcess.HasDisplay())
            Skip = "No display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb).";
    }
}
