using System.Numerics;

namespace Engine.UI;

/// <summary>A pointer event delivered to a UI control.</summary>
public sealed class PointerEvent
{
    /// <summary>Position in window pixels (y down).</summary>
    public Vector2 ScreenPosition;
    public Vector2 PressPosition;
    /// <summary>Movement since the last event, in window pixels.</summary>
    public Vector2 Delta;
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
