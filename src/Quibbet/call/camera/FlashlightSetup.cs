using Engine.Core;

// Builds the torch object: the service, the flashlight library it blinks with, and the singleton companion.
public static class FlashlightSetup
{
    public static FlashlightAndroid Build(Transform? parent = null)
    {
        var go = new GameObject(nameof(FlashlightAndroid), parent);
        var library = go.AddComponent<MyAwesomeFlashlightAndroid>();
        var flashlight = go.AddComponent<FlashlightAndroid>();
        flashlight.myAwesomeFlashlightAndroid = library;
        go.AddComponent<Flash>();
        return flashlight;
    }
}
