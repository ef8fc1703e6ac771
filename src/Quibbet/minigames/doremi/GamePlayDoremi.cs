/*
 * Runs the play screen: the tap-to-play button starts the ball, JumpCallBack fills the height
 * gauge, and OnEndGame stops play and brings up the win popup after a delay. The back button
 * closes popups and opens the transition to the menu.
 */
using Base.Sounds.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using UI.Presenter.Base;

public class GamePlayDoremi : MonoBehaviour
{
    public const float WinPopupDelay = 2.5f;

    public UIButton btnTapToPlay = null!;
    public UIButton btnTapToBack = null!;
    public UIButton btnTakePhoto = null!;
    public GameObject panelTapToPlay = null!;
    public Image imgProgress = null!;
    public BallControl ballControl = null!;
    public Text txtLevel = null!;

    public bool IsEnded { get; private set; }

    protected override void Start()
    {
        btnTapToPlay.SetUpEvent(OnTapToPlay, true);
        btnTapToBack.SetUpEvent(OnTapToBack, true);
        btnTakePhoto.SetUpEvent(() => { }, true);
        ballControl.JumpCallBack += OnJump;
        txtLevel.Value = string.Format("Level {0}", GameData.Instance.DataSaveDoremi().GetData().levelCurrent);
    }

    protected override void OnDestroy()
    {
        // The ball's event would otherwise keep calling this object after it is destroyed.
        if (ballControl is not null) ballControl.JumpCallBack -= OnJump;
    }

    private void OnTapToPlay()
    {
        panelTapToPlay.SetActive(false);
        ballControl.canMove = true;
        ballControl.isStartGame = true;
    }

    // Whatever popup is open (the win card) closes with the screen.
    private static void OnTapToBack()
    {
        var popups = SingletonBehaviour<PopupUI>.Instance;
        popups.HideAllPopup();
        popups.ShowPopup<TransitionPopup>(ScenesName.GameMenu, true, "", null);
    }

    /// <summary>
    /// Heights from 39.15 (0.9 of 43.5) up show as a full gauge, so the top step at 43 reads as
    /// full.
    /// </summary>
    public static float GaugeFill(float value) => value >= 0.9f ? 1f : value;

    private void OnJump(float value) => imgProgress.FillAmount = GaugeFill(value);

    public void OnEndGame()
    {
        // A repeated win must not queue a second popup.
        if (IsEnded) return;
        IsEnded = true;
        // Stopping the ball first keeps its Update from starting another note after the loop is
        // stopped.
        ballControl.CanMove(false);
        SingletonBehaviour<SoundController>.Instance.StopSoundLoop();
        DOVirtual.DelayedCall(WinPopupDelay, () => SingletonBehaviour<PopupUI>.Instance.ShowPopup<WinDoremiPopup>()).SetTarget(this);
    }
}
