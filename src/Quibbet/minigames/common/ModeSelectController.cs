using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using UI.Presenter.Base;

public class ModeSelectController : MonoBehaviour
{
    public string modeName = string.Empty;
    public UIButton btnClick = null!;

    protected override void Start() => btnClick.SetUpEvent(OnClickModeHandler, true);

    public void OnClickModeHandler()
    {
        SingletonBehaviour<SoundController>.Instance.StopMusic(true);
        EngineContext.Current.Services.Analytics.LogEvent("click_mod_" + modeName);
        var scene = SceneNameOf(modeName);
        // A misspelt mode would leave the player on a loading screen that never ends.
        if (!EngineContext.Current.Scenes.IsRegistered(scene))
        {
            Debug.LogError("Unknown game scene: " + scene);
            return;
        }
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(scene, true, "", null);
    }

    // Display names may hold spaces ("Sound Challenge"); scene names are the same words joined.
    public static string SceneNameOf(string modeName)
    {
        ArgumentNullException.ThrowIfNull(modeName);
        return modeName.Replace(" ", string.Empty, StringComparison.Ordinal);
    }
}
