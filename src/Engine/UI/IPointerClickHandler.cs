namespace Engine.UI;

/// <summary>Receives OnPointerClick. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IPointerClickHandler
{
    /// <summary>Pressed and released over the same object, without a drag taken elsewhere.</summary>
    void OnPointerClick(PointerEventData eventData);
}
