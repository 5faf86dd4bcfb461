namespace Content.Levels;

/// <summary>A level layout file that cannot be used; the message names the file, the item and the field.</summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException(string message, Exception? inner = null) : base(message, inner) { }
}
