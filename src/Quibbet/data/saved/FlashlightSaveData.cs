using Tavrin.DesignPattern;

namespace DataLoader.Runtime.TavrinLocalData;

public class FlashlightSaveData : LocalPrefData<bool>
{
    public const string FLASHLIGHT_SAVE_KEY = "FlashlightSaveData";
    public const string FLASHLIGHT_CHANGED_KEY = "FlashlightChanged";

    // Not written until changed: a missing key means the torch is allowed.
    protected override bool DefaultData() => true;

    public override string KeyData() => FLASHLIGHT_SAVE_KEY;

    public void ChangeFlashlightState(bool state)
    {
        _data = state;
        Singleton<Observer>.Instance.Notify(FLASHLIGHT_CHANGED_KEY);
        // The new state itself is saved: a listener that reads the record meanwhile reloads the old one.
        Save(state);
    }
}
