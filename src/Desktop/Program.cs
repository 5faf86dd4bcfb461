namespace Desktop;

/// <summary>Entry point of the desktop game: reads the flags and runs the frame pump.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try { options = HostOptions.Parse(args); }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        return new GameHost(options, Content.Scenes.DemoScene.Boot).Run();
    }
}
