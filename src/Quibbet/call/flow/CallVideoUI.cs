using DataLoader.Runtime;
using Engine.Core;

// Base of the call screen's panes: a close button that runs the action the call screen gave.
public class CallVideoUI : MonoBehaviour
{
    public UIButton? btnCloseCall;
    public Action? closeCall;

    protected override void Start() => btnCloseCall?.SetUpEvent(OnClickCloseCall, true);

    public virtual void OnSetupInformationDisplay(CharacterConfig dataConfig, Action closeCallBack) => closeCall = closeCallBack;

    private void OnClickCloseCall() => closeCall?.Invoke();
}
