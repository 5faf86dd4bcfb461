namespace Desktop.Tests;

/// <summary>Tests that play the window on a virtual screen of their own (Xvfb and the XTEST library).</summary>
public sealed class VirtualScreenTheoryAttribute : TheoryAttribute
{
    public VirtualScreenTheoryAttribute()
    {
        if (VirtualScreen.Missing() is string why) Skip = "No virtual screen: " + why + ".";
    }
}
