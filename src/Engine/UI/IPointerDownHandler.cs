namespace Engine.UI;

/// <summary>Receives OnPointerDown. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer went down over the object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
