namespace Desktop;

/// <summary>Entry point of the desktop game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var world = new Engine.World();
        world.Run(1);
        world.Quit();
        return 0;
    }
}
