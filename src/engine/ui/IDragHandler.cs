namespace Pallowen.Engine.Ui;

/// <summary>Follows a pointer that went down on its element or below it and then moved away.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}
