/*
 * Opens the settings popup on click, reusing a hidden copy when there is one.
 */
using DesignPattern;
using UI.Presenter.Base;

public class SettingButton : UIButton
{
    protected override void Start() => SetUpEvent(OnClickSetting, true);

    private static void OnClickSetting() =>
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<SettingPopup>(null, true, "", null);
}
