namespace GameBench;

internal static class SoakBench
{
    public static int Run(int levels) { Console.WriteLine("soak: not yet"); return 0; }
}
