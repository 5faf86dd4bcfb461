namespace Content.Levels;

/// <summary>
/// The layout files of a directory as read and parsed, in file-name order: each file's parsed
/// layout or the fault that kept it from parsing, and the errors of the folder itself (missing or
/// unreadable) to be logged.
/// </summary>
public sealed record LayoutFiles(string Directory, IReadOnlyList<(string Path, LevelFile? File, Exception? Error)> Files, IReadOnlyList<string> Problems);
