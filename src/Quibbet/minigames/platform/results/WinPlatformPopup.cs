/*
 * Presents a won level with a figure dressed like the hero, a sound and the number of the level to
 * come. The next button hides the popup and passes the platform scene to the transition popup,
 * which needs no level number because the save record holds it.
 */
using Base.Sounds.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.UI;
using UI.Presenter.Base;

public class WinPlatformPopup : PopupEndGame
{
    public BaseSkeletonAnimation? heroFigure;

    public const string IdleTitle = "win_idle";

    public UIButton btnNextLevel = null!;
    public Text? txtNext;

    protected override void Start()
    {
        base.Start();
        btnNextLevel.SetUpEvent(OnNextLevel, true);
    }

    public override void InitializePopup(object? data)
    {
        base.InitializePopup(data);
        Quibbet.Platform.PlatformPopupParts.DressLikeHero(heroFigure);
        // The title settles into its idle sway once it has landed.
        if (skeletonAnimation is { } title) title.CompleteAction = () => title.PlayAnimationSkeletonGraphic(IdleTitle, true);
        // Shown without adding one, since the record has already moved on: a stored 4 reads "Next:
        // Level 4".
        var next = SingletonBehaviour<GameDataController>.Instance.DataSaveGamePlatform().GetData().levelCurrent;
        if (txtNext is not null) txtNext.Value = "Next: Level " + next.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_11);
    }

    // The win already stored the next level number.
    private void OnNextLevel()
    {
        HidePopup(null, false);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(ScenesName.Platform, true, "", null);
    }
}
