using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>
/// The system calls of a real save, traced: the temporary file reaches the disk before it is
/// renamed over the save, and the folder, which holds the new name, after. A file system that
/// reorders writes can otherwise keep the rename and lose the bytes in a power cut.
/// </summary>
public sealed class SaveDurabilityTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("desktop-durable-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    public sealed class StraceFactAttribute : FactAttribute
    {
        public StraceFactAttribute()
        {
            if (DesktopProcess.FindOnPath("strace") == null) Skip = "strace is not installed (apt-get install strace).";
        }
    }

    [StraceFact]
    public void TheSaveIsFlushedBeforeItsRenameAndItsFolderAfter()
    {
        var trace = Path.Combine(_dir, "trace.txt");
        var saves = Path.Combine(_dir, "saves");
        var strace = new[] { DesktopProcess.FindOnPath("strace")!, "-f", "-qq", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2", "-o", trace };

        var run = DesktopProcess.RunWith(strace, new Dictionary<string, string?>(), "--headless", "--frames", "2", "--save-dir", saves);
        Assert.True(run.ExitCode == 0, run.Output);

        var file = Path.Combine(saves, "save.json");
        var calls = File.ReadAllLines(trace).Where(l => l.Contains(saves, StringComparison.Ordinal) && l.Contains(" = 0", StringComparison.Ordinal)).ToList();
        int rename = calls.FindIndex(l => Regex.IsMatch(l, $@"rename\w*\(.*""{Regex.Escape(file)}.tmp"", .*""{Regex.Escape(file)}"""));
        Assert.True(rename >= 0, string.Join('\n', calls));
        Assert.Contains(calls.Take(rename), l => Regex.IsMatch(l, $@"f(data)?sync\(\d+<{Regex.Escape(file)}.tmp>\)"));
        Assert.Contains(calls.Skip(rename + 1), l => Regex.IsMatch(l, $@"fsync\(\d+<{Regex.Escape(saves)}>\)"));
    }
}
