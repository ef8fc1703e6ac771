namespace Engine.UI;

/// <summary>Receives OnPointerUp. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer that went down over the object was released (anywhere).</summary>
    void OnPointerUp(PointerEventData eventData);
}
