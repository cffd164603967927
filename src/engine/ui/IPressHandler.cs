namespace Pallowen.Engine.Ui;

/// <summary>Hears of a pointer that goes down on its element or below it, and of how that press ends.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>The press is over, wherever the pointer is by now; also when a scroll view takes it for a drag.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The pointer was lifted on the element on which it went down.</summary>
    void OnPointerClick(Pointer pointer) { }
}
