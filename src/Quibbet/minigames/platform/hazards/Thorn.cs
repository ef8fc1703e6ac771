/*
 * Marks a thorn as interactable; its own response is empty.
 */
using Engine.Core;

public class Thorn : MonoBehaviour, IInteractable
{
    public void Interact(object obj)
    {
    }
}
