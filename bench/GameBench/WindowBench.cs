namespace GameBench;

internal static class WindowBench
{
    public static int Run(double seconds) { Console.WriteLine("window: not yet"); return 0; }
}
