using Engine.Core;
using Engine.UI;

// Pressed through the pointer routing: whatever graphic of this object the pointer lands on counts as its box.
public class CheckMouseDownBox : MonoBehaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) => Debug.Log("Box Collider clicked!");
}
