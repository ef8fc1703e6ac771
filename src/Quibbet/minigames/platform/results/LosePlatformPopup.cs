/*
 * Presents a lost level with a figure dressed like the hero and a sound; replay hides it and
 * passes the platform scene to the transition popup.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using UI.Presenter.Base;

public class LosePlatformPopup : PopupEndGame
{
    public BaseSkeletonAnimation? heroFigure;

    public const string IdleTitle = "lose_idle";

    public override void InitializePopup(object? data)
    {
        base.InitializePopup(data);
        Quibbet.Platform.PlatformPopupParts.DressLikeHero(heroFigure);
        // Runs when the title's current animation completes, so the looped idle follows it instead
        // of cutting it short.
        if (skeletonAnimation is { } title) title.CompleteAction = () => title.PlayAnimationSkeletonGraphic(IdleTitle, true);
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_9);
    }

    // The level number did not change, so this is the same level again.
    public override void OnReplay()
    {
        HidePopup(null, false);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(ScenesName.Platform, true, "", null);
    }
}
