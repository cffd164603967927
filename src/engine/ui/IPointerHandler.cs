namespace Pallowen.Engine.Ui;

/// <summary>A component that makes its element's rectangle a target for the mouse and for fingers.</summary>
public interface IPointerHandler
{
    /// <summary>While false, the pointer passes as if the component were not there.</summary>
    bool TakesPointer => true;
}
