/*
 * Holds an optional reference to a chat button, with no behaviour.
 */
using Engine.Core;
using Engine.UI;

public class ChatDemo : MonoBehaviour
{
    public Button? chatButton;
}
