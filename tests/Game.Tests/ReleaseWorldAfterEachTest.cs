using System.Reflection;
using Engine;
using Xunit.Sdk;

namespace Game.Tests;

/// <summary>
/// Lets each test's world and log capture go when the test ends. Test threads are reused and sit
/// idle between tests, so without this every thread would keep its last world (a whole booted game)
/// alive until the run ends.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ReleaseWorldAfterEachTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        World.ReleaseCurrent();
        Log.StopCapture();
    }
}
