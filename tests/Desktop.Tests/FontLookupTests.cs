/*
 * Runs FontSet.FindFile against small shell scripts that stand in for the fc-match command, so the
 * answer and its delay are set by the test and not by the fonts installed.
 */
using Desktop.Rendering;

namespace Desktop.Tests;

public sealed class FontLookupTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("font-lookup-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Script(string body)
    {
        // The name is fixed, so a second call in the same test would overwrite the first script.
        var path = Path.Combine(_dir, "fc-match");
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        // The script is started as a program, so on Unix it needs the execute bit, which
        // WriteAllText does not give.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    [Fact]
    public void ALookupThatHangsIsGivenUpAtItsTimeout()
    {
        // Answers only after half a minute: a lookup that waited for the end of the output would get the answer.
        var hung = Script("sleep 30; printf /fonts/late.ttf");
        Assert.Null(FontSet.FindFile("DejaVu Sans", hung, timeoutMs: 200));
    }

    [Fact]
    public void ALookupThatAnswersGivesItsFile() =>
        Assert.Equal("/fonts/quick.ttf", FontSet.FindFile("DejaVu Sans", Script("printf /fonts/quick.ttf"), timeoutMs: 5000));
}
