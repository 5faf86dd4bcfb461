namespace Engine.Rendering;

/// <summary>Horizontal alignment of text.</summary>
public enum TextAlign { Left, Center, Right }
