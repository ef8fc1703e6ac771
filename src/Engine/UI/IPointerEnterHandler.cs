namespace Engine.UI;

/// <summary>Receives OnPointerEnter. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IPointerEnterHandler
{
    /// <summary>The pointer came over the object.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
