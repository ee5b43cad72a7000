namespace Velvora.Engine.Canvas;

/// <summary>A component that answers presses on its node's rectangle, or on a blocking graphic under its node.</summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The press ended, wherever that was, or it turned into scrolling.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>The pointer left the widget while it was held.</summary>
    void OnPointerExit()
    {
    }

    /// <summary>The pointer was pressed and released on the widget.</summary>
    void OnPointerClick()
    {
    }
}
