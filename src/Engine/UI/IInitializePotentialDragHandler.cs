namespace Engine.UI;

/// <summary>Receives OnInitializePotentialDrag. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IInitializePotentialDragHandler
{
    /// <summary>A press over the object may become a drag (sent at the press).</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
