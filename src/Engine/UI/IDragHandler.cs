namespace Engine.UI;

/// <summary>Receives OnDrag. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved during a drag.</summary>
    void OnDrag(PointerEventData eventData);
}
