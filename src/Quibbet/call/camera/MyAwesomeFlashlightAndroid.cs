using Engine.Core;
using Engine.Devices;

// The outside flashlight library's "on" and "off"; on the desktop that library is the engine's torch.
public class MyAwesomeFlashlightAndroid : MonoBehaviour
{
    public ITorch? flashlightLibrary;

    protected override void Start() => flashlightLibrary = EngineContext.Current.Services.Torch;

    public void TurnOn() => Library().On();

    public void TurnOff() => Library().Off();

    // A blink loop started in the frame the torch object was made runs before Start.
    private ITorch Library() => flashlightLibrary ??= EngineContext.Current.Services.Torch;
}
