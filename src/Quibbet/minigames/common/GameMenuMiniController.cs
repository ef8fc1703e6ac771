using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Tweens;
using UI.Presenter.Base;

public class GameMenuMiniController : MonoBehaviour
{
    public const float PulseWait = 0.5f;
    public const float PulseDuration = 1f;
    public static readonly Vector3 PulseScale = new(1.1f, 1.1f, 1.1f);

    public UIButton btnBack = null!;
    public ModeSelectController[] modePlayGameControllers = [];
    public int sttStart;

    protected override void Start() => StartCoroutine(OnStartMenu());

    private IEnumerator OnStartMenu()
    {
        btnBack.SetUpEvent(OnClickBackHandler, true);
        SingletonBehaviour<SoundController>.Instance.PlayMusic(SoundIDEnum.ID_1, true, 1f);
        sttStart = 0;
        StartCoroutine(PulseMode(PulseScale));
        yield return Utils.GetWait(PulseWait);
    }

    // One button grows and shrinks back, then the next one, for as long as the menu is open.
    private IEnumerator PulseMode(Vector3 target)
    {
        yield return Utils.GetWait(PulseWait);
        if (modePlayGameControllers.Length == 0) yield break;
        var button = modePlayGameControllers[sttStart].Transform;
        button.DOScale(target, PulseDuration).OnComplete(() =>
            button.DOScale(Vector3.One, PulseDuration).OnComplete(() =>
            {
                sttStart++;
                if (sttStart >= modePlayGameControllers.Length) sttStart = 0;
                if (!IsDestroyed) StartCoroutine(PulseMode(target));
            }));
    }

    private void OnClickBackHandler()
    {
        var popups = SingletonBehaviour<PopupUI>.Instance;
        popups.HideAllPopup();
        popups.ShowPopup<TransitionPopup>(ScenesName.GameMenuChatAndCall, true, "", null);
        SingletonBehaviour<SoundController>.Instance.StopMusic(true);
    }
}
