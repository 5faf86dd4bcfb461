namespace Desktop;

/// <summary>Entry point of the desktop game: reads the flags and runs the frame pump.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        JitProfile.Start();
        HostOptions options;
        try { options = HostOptions.Parse(args); }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        Func<Engine.WorldOptions, Engine.World> boot = options.Demo ? Content.Scenes.DemoScene.Boot : Content.GameBuild.Boot;
        return new GameHost(options, boot).Run();
    }
}
