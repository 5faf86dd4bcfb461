namespace Desktop.Tests;

/// <summary>A test that needs an X display: a real one (DISPLAY) or a virtual one through xvfb-run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (DesktopProcess.DisplayCommand() == null)
            Skip = "No display: DISPLAY is unset and xvfb-run is not installed (apt-get install xvfb xauth).";
    }
}
