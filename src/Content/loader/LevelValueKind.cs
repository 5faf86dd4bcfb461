namespace Content.Levels;

/// <summary>The type of a value that a placed item takes.</summary>
public enum LevelValueKind { Number, Integer, Bool, Text }
