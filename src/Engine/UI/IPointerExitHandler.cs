namespace Engine.UI;

/// <summary>Receives OnPointerExit. Events go to the first object up the tree from the hit one that handles them.</summary>
public interface IPointerExitHandler
{
    /// <summary>The pointer left the object.</summary>
    void OnPointerExit(PointerEventData eventData);
}
