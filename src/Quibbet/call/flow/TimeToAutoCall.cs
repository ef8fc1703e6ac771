using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using UI.Presenter.Base;

// The auto-call timer: every timeToAutoCall seconds a random caller of the Call table rings, unless a call or a
// chat holds it back.
public class TimeToAutoCall : TimeCondition
{
    public float timeToAutoCall = 120f;
    public bool IsCalling;
    public bool IsChatting;

    protected override void Start() => ReStartTiming(timeToAutoCall, true);

    public override void ContinueTiming()
    {
        if (IsCalling || IsChatting) return;
        base.ContinueTiming();
    }

    // The incoming-call popup stops the restarted count as it opens, so the next call waits until this one is over.
    protected override void TimingCompleted()
    {
        ReStartTiming(timeToAutoCall, true);
        var calls = SingletonBehaviour<DataConfigLoader>.Instance?.CharacterCallDataRemoteLoader();
        if (calls is null || calls.GetConfigs().Count == 0) return;
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<StartVideoCallPopup>(calls.GetRandomConfig(), true, "", null);
    }
}
