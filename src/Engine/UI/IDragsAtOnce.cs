namespace Engine.UI;

/// <summary>A drag handler that follows the pointer from the first pixel (no drag threshold).</summary>
internal interface IDragsAtOnce { }
