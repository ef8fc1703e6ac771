namespace Engine.UI;

/// <summary>Receives OnEndDrag. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IEndDragHandler
{
    /// <summary>The drag ended (the pointer was released).</summary>
    void OnEndDrag(PointerEventData eventData);
}
