namespace Desktop.Tests;

/// <summary>A test that draws or plays a window on a virtual screen of its own (Xvfb and the XTEST library).</summary>
public sealed class VirtualScreenFactAttribute : FactAttribute
{
    public VirtualScreenFactAttribute()
    {
        if (VirtualScreen.Missing() is string why) Skip = "No virtual screen: " + why + ".";
    }
}
