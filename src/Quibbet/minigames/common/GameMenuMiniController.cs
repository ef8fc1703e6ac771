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

    private Tween?[] _grow = [];
    private Vector3 _pulseTarget;
    private Action? _onShrunk;

    protected override void Start() => StartCoroutine(OnStartMenu());

    private IEnumerator OnStartMenu()
    {
        btnBack.SetUpEvent(OnClickBackHandler, true);
        SingletonBehaviour<SoundController>.Instance.PlayMusic(SoundIDEnum.ID_1, true, 1f);
        sttStart = 0;
        StartPulses(PulseScale);
        yield return Utils.GetWait(PulseWait);
    }

    // One button grows and shrinks back, then the next one, for as long as the menu is open. Each button's two
    // tweens are made up front and replayed, the wait before a pulse being the growing tween's delay: a menu left
    // open allocates nothing per pulse.
    private void StartPulses(Vector3 target)
    {
        _pulseTarget = target;
        for (var i = 0; i < modePlayGameControllers.Length; i++) GrowTween(i);
        if (modePlayGameControllers.Length > 0) GrowTween(sttStart).Restart();
    }

    private Tween GrowTween(int index)
    {
        if (_grow.Length != modePlayGameControllers.Length) _grow = new Tween?[modePlayGameControllers.Length];
        return _grow[index] ??= MakePulse(modePlayGameControllers[index].Transform);
    }

    // Apart from GrowTween: the closure below would otherwise be allocated on every call, made or not.
    private Tween MakePulse(Transform button)
    {
        var shrink = button.DOScale(Vector3.One, PulseDuration).SetAutoKill(false).OnComplete(_onShrunk ??= OnPulseShrunk);
        shrink.Pause();
        var grow = button.DOScale(_pulseTarget, PulseDuration).SetDelay(PulseWait).SetAutoKill(false).OnComplete(() => shrink.Restart());
        grow.Pause();
        return grow;
    }

    private void OnPulseShrunk()
    {
        sttStart++;
        if (sttStart >= modePlayGameControllers.Length) sttStart = 0;
        if (!IsDestroyed) GrowTween(sttStart).Restart();
    }

    private void OnClickBackHandler()
    {
        var popups = SingletonBehaviour<PopupUI>.Instance;
        popups.HideAllPopup();
        popups.ShowPopup<TransitionPopup>(ScenesName.GameMenuChatAndCall, true, "", null);
        SingletonBehaviour<SoundController>.Instance.StopMusic(true);
    }
}
