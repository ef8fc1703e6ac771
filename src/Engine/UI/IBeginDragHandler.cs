namespace Engine.UI;

/// <summary>Receives OnBeginDrag. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IBeginDragHandler
{
    /// <summary>A press over the object moved past the drag threshold.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
