namespace Engine.UI;

/// <summary>Takes keyboard focus: the event system tells it when it gains and loses focus.</summary>
public interface ISelectHandler
{
    /// <summary>The object became the focused one.</summary>
    void OnSelect();

    /// <summary>Another object (or none) took the focus.</summary>
    void OnDeselect();
}
