/*
 * Provides the shared behaviour of end-of-game popups: Start wires the buttons, InitializePopup
 * plays the title animation, and the menu button closes the popup before the transition to the
 * menu opens. Hiding also stops the looping sound.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using UI.Presenter.Base;

public abstract class PopupEndGame : BasePopup
{
    public UIButton btnBackSceneMenu = null!;
    public UIButton? btnReplay;
    public BaseSkeletonAnimation? skeletonAnimation;
    public string titleAnimName = string.Empty;

    protected override void Start()
    {
        btnBackSceneMenu.SetUpEvent(OnBackSceneMenu, true);
        if (btnReplay is not null) btnReplay.SetUpEvent(OnReplay, true);
    }

    public virtual void OnReplay()
    {
    }

    // Subclasses call this first, then play their own sound.
    public override void InitializePopup(object? data) =>
        skeletonAnimation?.PlayAnimationSkeletonGraphic(titleAnimName, false);

    public void OnBackSceneMenu()
    {
        HidePopup(null, false);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(ScenesName.GameMenu, true, "", null);
    }

    /// <summary>
    /// Stopping the loop here rather than in the button handler covers callers that hide the popup
    /// directly.
    /// </summary>
    public override void HidePopup(Action<object?>? endHide, bool isActive)
    {
        base.HidePopup(endHide, isActive);
        SingletonBehaviour<SoundController>.Instance.StopSoundLoop();
    }
}
