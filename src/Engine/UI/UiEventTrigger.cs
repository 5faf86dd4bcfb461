namespace Engine.UI;

/// <summary>
/// Pointer events of an element as scene-bindable events: the scene wires them to methods (a preview
/// area turned by dragging, for example). Being a handler, it takes the events its element receives.
/// </summary>
public sealed class UiEventTrigger : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UiEvent PointerDown = new();
    public UiEvent PointerUp = new();
    public UiEvent Click = new();
    public UiEvent BeginDrag = new();
    public UiEvent Drag = new();
    public UiEvent EndDrag = new();

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => PointerDown.Invoke();
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => PointerUp.Invoke();
    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click.Invoke();
    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => BeginDrag.Invoke();
    void IDragHandler.OnDrag(PointerEvent e) => Drag.Invoke();
    void IEndDragHandler.OnEndDrag(PointerEvent e) => EndDrag.Invoke();
}
