using Engine.Core;

// The same two switches for a platform without the flashlight library: they do nothing.
public class MyAwesomeFlashlightIOS : MonoBehaviour
{
    public void TurnOn() { }

    public void TurnOff() { }
}
