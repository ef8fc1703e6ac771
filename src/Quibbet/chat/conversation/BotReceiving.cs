/*
 * An empty component: it adds no state or behaviour to MonoBehaviour.
 */
using Engine.Core;

public class BotReceiving : MonoBehaviour
{
}
