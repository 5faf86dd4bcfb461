using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Saving;

// Kills a process that saves without pause, again and again, and checks after each kill that the
// save on disk is whole and holds the last save the process reported done (or the one after it,
// done but not yet reported).
//
//   dotnet bench/SaveKill/bin/Release/net10.0/SaveKill.dll run 40      # 40 kills
//   dotnet bench/SaveKill/bin/Release/net10.0/SaveKill.dll child DIR   # the saving process
return args.Length > 0 && args[0] == "child" ? SaveKill.Child(args[1]) : SaveKill.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 40);

static class SaveKill
{
    private const string Counter = "counter", Check = "check", Payload = "payload";

    // Each save holds a counter, a text whose length grows with it (so writes differ in size and
    // take their time) and a check value that ties the two together.
    private static string PayloadOf(int n) => new string((char)('a' + n % 26), 2000 + n % 5000);

    private static int CheckOf(int n) => unchecked(n * 7919 + PayloadOf(n).Length);

    public static int Child(string dir)
    {
        Log.WriteToConsole = false;
        var store = new SaveStore(dir);
        for (int n = store.Load(Counter, 0) + 1; ; n++)
        {
            store.Save(Counter, n);
            store.Save(Payload, PayloadOf(n));
            store.Save(Check, CheckOf(n));
            store.Flush();
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    public static int Run(int kills)
    {
        var dir = Directory.CreateTempSubdirectory("save-kill-").FullName;
        var rng = new Random(20270102);
        int intact = 0, lastSeen = 0;
        Log.WriteToConsole = false;
        try
        {
            for (int k = 1; k <= kills; k++)
            {
                int reported = RunAndKill(dir, TimeSpan.FromMilliseconds(rng.Next(150, 600)));
                var log = Log.StartCapture();
                var store = new SaveStore(dir);
                Log.StopCapture();
                int saved = store.Load(Counter, 0);
                bool whole = log.Count == 0
                    && store.Load(Check, 0) == CheckOf(saved)
                    && store.Load(Payload, "") == (saved == 0 ? "" : PayloadOf(saved));
                bool latest = saved >= Math.Max(reported, lastSeen) && saved <= Math.Max(reported, lastSeen) + 1;
                Console.WriteLine($"kill {k,3}: reported {reported,6}, on disk {saved,6}: {(whole && latest ? "intact" : "BROKEN")}"
                    + (log.Count > 0 ? " (" + string.Join("; ", log.Select(e => e.Message)) + ")" : ""));
                if (whole && latest) intact++;
                lastSeen = Math.Max(lastSeen, saved);
            }
        }
        finally { Directory.Delete(dir, recursive: true); }
        Console.WriteLine($"{kills} kills, {intact} intact saves");
        return intact == kills ? 0 : 1;
    }

    /// <summary>Starts the saving child, kills it after <paramref name="after"/>, and gives the last save it reported done.</summary>
    private static int RunAndKill(string dir, TimeSpan after)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Run as "dotnet SaveKill.dll" or as the app host.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") psi.ArgumentList.Add(typeof(SaveKill).Assembly.Location);
        psi.ArgumentList.Add("child");
        psi.ArgumentList.Add(dir);
        using var child = Process.Start(psi)!;
        int last = 0;
        var reader = new Thread(() =>
        {
            string? line;
            while ((line = child.StandardOutput.ReadLine()) != null)
                if (int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) Volatile.Write(ref last, n);
        });
        reader.Start();
        Thread.Sleep(after);
        child.Kill();
        child.WaitForExit();
        reader.Join();
        return last;
    }
}
