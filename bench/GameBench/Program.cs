using Engine;

namespace GameBench;

/// <summary>
/// Benchmarks of the real game, played by the loop tests' test player:
/// <c>play [seconds]</c> headless frames on the densest layout; <c>load [count] [warm-up]</c> loads of the densest
/// layout; <c>won [showings]</c> the won screen of the densest layout, measured as play is;
/// <c>soak [runs]</c> runs in a row with the object count, pools and memory watched;
/// <c>window [seconds]</c> the desktop window (needs a display) on the densest layout, level end included.
/// Run in Release: <c>dotnet run -c Release --project bench/GameBench -- play</c>.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Log.WriteToConsole = false;
        string mode = args.Length > 0 ? args[0] : "play";
        string? arg = args.Length > 1 ? args[1] : null;
        switch (mode)
        {
            case "play": return PlayBench.Run(Number(arg, 60));
            case "load": return LoadBench.Run((int)Number(arg, 50), (int)Number(args.Length > 2 ? args[2] : null, LoadBench.DefaultWarmUp));
            case "soak": return SoakBench.Run((int)Number(arg, 300));
            case "won": return WonBench.Run((int)Number(arg, 5));
            case "window": return WindowBench.Run(Number(arg, 30));
            default:
                Console.Error.WriteLine("usage: GameBench play [seconds] | won [showings] | load [count] [warm-up] | soak [runs] | window [seconds]");
                return 2;
        }
    }

    private static double Number(string? s, double fallback) =>
        s == null ? fallback : double.Parse(s, System.Globalization.CultureInfo.InvariantCulture);
}
