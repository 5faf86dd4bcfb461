/// <summary>The screen side a sliding UI object comes from or leaves to.</summary>
public enum SlideDirection
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
    Custom = 4,
}
