using System.Numerics;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

// The end of the call: who it was, and a gently pulsing hint to tap and close.
public class CallVideoEnd : CallVideoUI
{
    public Image? avatar;
    public Image? iconBackground;
    public Text? txtName;
    public Transform? objectTapClose;

    public override void OnSetupInformationDisplay(CharacterConfig dataConfig, Action closeCallBack)
    {
        base.OnSetupInformationDisplay(dataConfig, closeCallBack);
        GameObject.SetActive(false);
        if (txtName is not null) txtName.Value = dataConfig.name;
        CallServices.SetPictures(dataConfig, avatar, iconBackground);
        if (objectTapClose is null) return;
        // A pane set up again keeps one pulse, not one more per call.
        objectTapClose.DOKill();
        objectTapClose.LocalScale = Vector3.One;
        objectTapClose.DOScale(1.2f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(0.2f);
    }
}
