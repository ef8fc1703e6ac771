using Engine.Core;

namespace Base.Sounds.Runtime;

// The on/off switches of the sound and vibration services: integers in the store, 1 = on, a missing key
// reads as on; a change is announced on the bus and flushed at once so it survives a crash.
internal static class SoundSwitch
{
    public static bool Read(string key) => EngineContext.Current.Services.Prefs.GetInt(key, 1) == 1;

    public static void Write(string key, bool isOn, string observerKey)
    {
        var prefs = EngineContext.Current.Services.Prefs;
        prefs.SetInt(key, isOn ? 1 : 0);
        Observer.Instance.Notify(observerKey);
        prefs.Save();
    }
}
