// What the hero touches and reacts to; the hero passes its own object.
public interface IInteractable
{
    void Interact(object obj);
}
