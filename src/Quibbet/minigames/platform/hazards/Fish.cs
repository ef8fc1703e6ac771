/*
 * Marks a fish as interactable with an empty response and keeps a reference to its mover.
 */
using Engine.Core;

public class Fish : MonoBehaviour, IInteractable
{
    public AutoMoveObject autoMoveObject = null!;

    public void Interact(object obj)
    {
    }
}
