namespace Vantrel.Collectable;

/// <summary>A tag for the receiver of a collectable's callback; the game itself reads neither value.</summary>
public enum CollectableType
{
    Type1 = 0,
    Type2 = 1,
}
