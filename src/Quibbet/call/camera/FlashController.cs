/*
 * Accepts a flashlight state and ignores it, since the body is empty.
 */
using Engine.Core;

public class FlashController : MonoBehaviour
{
    public void SetFlashlight(bool state) { }
}
