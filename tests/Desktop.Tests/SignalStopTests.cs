/*
 * Runs the built game headless as a child process, waits until its save file shows that it is
 * running, then sends it one signal with the kill command. The game must end by itself within 20
 * seconds and with exit code 0.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Ctrl+C or a polite kill ends the game through its quit, as closing the window does.</summary>
public class SignalStopTests
{
    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task A_stop_signal_quits_the_game_cleanly(string signal)
    {
        var dir = Directory.CreateTempSubdirectory("desktop-signal-").FullName;
        try
        {
            string dll = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
            var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var a in new[] { dll, "--headless", "--save-dir", dir }) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            // Both pipes are drained from the start, since a child that fills an unread pipe
            // blocks on its write and could never reach its exit.
            var output = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            // Running frames once its save is on disk.
            var save = Path.Combine(dir, "save.json");
            for (int i = 0; i < 300 && !File.Exists(save) && !p.HasExited; i++) Thread.Sleep(50);
            // The error text is awaited only after an exit: the read completes when the stream
            // closes, so awaiting it on a running game would hang the test.
            Assert.True(File.Exists(save), "the game never saved: " + (p.HasExited ? await errors : ""));

            using (var kill = Process.Start("kill", new[] { "-" + signal, p.Id.ToString() })) kill.WaitForExit();
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            try { await p.WaitForExitAsync(limit.Token); }
            catch (OperationCanceledException)
            {
                // Ended before the failure is raised, so no game process outlives the test.
                p.Kill(entireProcessTree: true);
                Assert.Fail("the game did not stop at SIG" + signal);
            }

            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {await output}{await errors}");
        }
        finally { Directory.Delete(dir, true); }
    }
}
