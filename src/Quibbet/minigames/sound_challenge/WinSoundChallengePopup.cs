/*
 * Greets a won level with a sound and offers a button that saves the progress, closes the popup
 * and loads the challenge scene again.
 */
using Base.Sounds.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using UI.Presenter.Base;

public class WinSoundChallengePopup : PopupEndGame
{
    public UIButton btnNextLevel = null!;

    protected override void Start()
    {
        base.Start();
        btnNextLevel.SetUpEvent(OnNextLevel, true);
    }

    public override void InitializePopup(object? data)
    {
        base.InitializePopup(data);
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_11, 1f);
    }

    private void OnNextLevel()
    {
        // Must come before the transition, because the reloaded scene reads the saved level when
        // it starts.
        GameData.Instance.DataSaveSoundChallenge().OnNextLevel();
        HidePopup(null, false);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(ScenesName.SoundChallenge, true, "", null);
    }
}
