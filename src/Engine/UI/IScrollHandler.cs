namespace Engine.UI;

/// <summary>Receives OnScroll. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned over the object.</summary>
    void OnScroll(PointerEventData eventData);
}
