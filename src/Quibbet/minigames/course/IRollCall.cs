/// <summary>
/// Lets a spawned object learn its place in the course order.
/// </summary>
public interface IRollCall
{
    void OnSetIndex(int index);
}
