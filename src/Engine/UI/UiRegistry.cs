namespace Engine.UI;

/// <summary>The canvases of one context and its pointer routing.</summary>
internal sealed class UiRegistry
{
    public readonly List<Canvas> Canvases = new();
    public EventSystem? EventSystem;
    public long NextCanvasSerial;
}
