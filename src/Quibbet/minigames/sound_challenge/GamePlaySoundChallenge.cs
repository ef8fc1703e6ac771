/*
 * Runs one round of a voice-controlled walk: each frame the microphone's loudness becomes a
 * number, which the gauge shows and the player wears, and a wall opens only for its own number.
 * OnInitValueProgress must supply the round's values before play starts, because the lookups index
 * into them; tapping play then sets _isStartGame, which lets Update read the voice. Once
 * timeCondition has run out, a loud enough scream hands over to an assist that glides the loudness
 * to the next wall's band. PASS_WALL_POINT ends the assist and restarts the wait, and OnEndGame
 * stops play and brings up the win popup.
 */
using System.Globalization;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using UI.Presenter.Base;

public partial class GamePlaySoundChallenge : MonoBehaviour
{
    public const float WinPopupDelay = 3f;
    public const string WinAnimation = "Win";
    public const string WalkAnimation = "Move";
    public const string IdleAnimation = "Idle";
    /// <summary>
    /// The looks are built facing +Z, away from the camera, so a yaw of 150 degrees turns the face
    /// towards it, 30 degrees short of a full about-turn.
    /// </summary>
    public static readonly System.Numerics.Vector3 WinFacing = new(0f, 150f, 0f);

    public UIButton btnTapToBack = null!;
    public UIButton btnTakePhoto = null!;
    public GameObject panelTapToPlay = null!;
    public Image imgProgress = null!;
    public Text txtLevel = null!;
    public Text txtValue = null!;
    public PlayerObjectControl playerObjectControl = null!;
    public UIButton btnTapToPlay = null!;
    public IconValueProgress[] iconValueProgresses = [];
    public MicrophoneVolumeChecker microphoneVolumeChecker = null!;
    public TimeCondition timeCondition = null!;
    public float timeToPass = 3f;
    private bool _isStartGame;
    public int playerValueDefault;
    public int volumeConvert;
    private readonly float[] _stepValue = [.. SoundChallengeRules.BandCentres];
    private List<int> _valueCheck = new();
    /// <summary>
    /// Values of the walls still ahead, nearest first: passing a wall removes its entry, so index 0
    /// is the next target.
    /// </summary>
    private List<int> _valuePassed = new();
    public float volumeBase;
    public float volumeStarting;
    public bool isCanPass;
    public bool isStartingFakeVolume;
    public float distanceVolumePass;
    private float _lastVolume;
    /// <summary>
    /// No number in play equals this start value, so the first frame of play writes the text.
    /// </summary>
    private int _shownValue = int.MinValue;

    public bool IsStartGame => _isStartGame;

    public bool IsEnded { get; private set; }

    public IReadOnlyList<int> ValueCheck => _valueCheck;

    public IReadOnlyList<int> ValuePassed => _valuePassed;

    protected override void Start()
    {
        panelTapToPlay.SetActive(true);
        Observer.Instance.AddObserver(ObserverKeyGameSound.PASS_WALL_POINT, OnPassWallPoint);
        txtLevel.Value = string.Format(CultureInfo.InvariantCulture, "Level {0}",
            GameData.Instance.DataSaveSoundChallenge().GetData().levelCurrent);
        btnTapToBack.SetUpEvent(OnTapToBack, true);
        btnTakePhoto.SetUpEvent(() => { }, true);
        timeCondition.OnAddListener(OnTimeToPassed);
        btnTapToPlay.SetUpEvent(OnTapToPlay, true);
    }

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ObserverKeyGameSound.PASS_WALL_POINT, OnPassWallPoint);

    private static void OnTapToBack() =>
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<TransitionPopup>(ScenesName.GameMenu, true, "", null);

    private void OnTapToPlay()
    {
        panelTapToPlay.SetActive(false);
        playerObjectControl.canMove = true;
        _isStartGame = true;
        timeCondition.ReStartTiming(timeToPass, true);
    }

    private void OnTimeToPassed() => isCanPass = true;

    /// <summary>
    /// Both lists are kept by reference: valuePassed is the manager's own wall list, which shrinks
    /// there too as walls are passed. A position in valueCheck is a loudness band, quietest first,
    /// so icon i shows the value of band i.
    /// </summary>
    public void OnInitValueProgress(List<int> valueCheck, List<int> valuePassed)
    {
        ArgumentNullException.ThrowIfNull(valueCheck);
        ArgumentNullException.ThrowIfNull(valuePassed);
        _valueCheck = valueCheck;
        _valuePassed = valuePassed;
        for (var i = 0; i < iconValueProgresses.Length && i < valueCheck.Count; i++)
            iconValueProgresses[i].OnInit(valueCheck[i]);
        _gateCount = valuePassed.Count;
        ShowGates();
    }

    /// <summary>
    /// With values 7, 3, 12, 5, 9 a volume of 0.45 falls in the band around 0.5 and gives 12; 0
    /// falls in no band and gives playerValueDefault; 0.95 gives the last value, 9.
    /// </summary>
    public int GetValueCheckByVolumeVoice(float volume) =>
        SoundChallengeRules.ValueForVolume(volume, _stepValue, _valueCheck, playerValueDefault);

    public float GetStepPass() => SoundChallengeRules.StepPass(_stepValue, _valueCheck, _valuePassed);

    protected override void Update()
    {
        AnimateWalk();
        if (!_isStartGame) return;
        var volume = ReadVolume();
        // After the last wall there is no band left to aim at, so a scream then changes nothing.
        if (isCanPass && !isStartingFakeVolume && _valuePassed.Count > 0)
        {
            volumeBase = volume;
            if (volumeBase >= SoundChallengeRules.ScreamThreshold)
            {
                isStartingFakeVolume = true;
                // The goal is fixed at the scream, and the sign of the distance sets the glide's
                // direction: from 0.6 to a goal of 0.3 it is -0.3, so the loudness drops by 0.025
                // a frame until it is within one step.
                volumeStarting = GetStepPass();
                distanceVolumePass = volumeStarting - volumeBase;
            }
        }
        int value;
        if (isStartingFakeVolume)
        {
            // While the assist runs the live reading is ignored, so the number settles in the
            // goal's band and stays there until a wall is passed.
            volumeBase = SoundChallengeRules.Glide(volumeBase, volumeStarting, distanceVolumePass);
            imgProgress.FillAmount = volumeBase;
            value = GetValueCheckByVolumeVoice(volumeBase);
        }
        else
        {
            volumeConvert = GetValueCheckByVolumeVoice(volume);
            imgProgress.FillAmount = volume;
            value = volumeConvert;
        }
        // The text is remade only when the number changes, so a steady voice costs nothing per frame.
        if (value != _shownValue) txtValue.Value = value.ToString(CultureInfo.InvariantCulture);
        _shownValue = value;
        playerObjectControl.SetValueChange(value);
        ShowValue(value);
    }

    // Just after the capture buffer wraps the meter has too few samples and reads 0 though the voice goes on:
    // the last reading stands in for that frame, so a held shout does not flicker to silence once a second.
    private float ReadVolume()
    {
        var meter = microphoneVolumeChecker;
        if (meter.isMicrophoneActive && Microphone.GetPosition(meter.selectedMicrophone) < meter.sampleWindow) return _lastVolume;
        return _lastVolume = meter.GetMicrophoneVolume();
    }

    private void OnPassWallPoint(object? data)
    {
        if (data is not int passed) return;
        isCanPass = false;
        isStartingFakeVolume = false;
        timeCondition.ReStartTiming(timeToPass, true);
        // Only the first match goes: with walls 3, 7, 3 ahead, passing 3 leaves 7, 3, and the next
        // assist aims at 7.
        _valuePassed.Remove(passed);
        ShowGates();
    }

    // The finish may be reached again while the character stands in it; the level ends once.
    public void OnEndGame()
    {
        if (IsEnded) return;
        IsEnded = true;
        _isStartGame = false;
        playerObjectControl.canMove = false;
        var skin = playerObjectControl.skinPlayerSoundChallenge;
        if (skin.skinObject is { } look)
        {
            look.Transform.Rotation = MathUtil.FromEulerDegrees(WinFacing);
            look.Transform.LocalEulerAngles = WinFacing;
        }
        skin.baseAnimation?.ChangeAnim(WinAnimation, true, false);
        HideDuringWin();
        DOVirtual.DelayedCall(WinPopupDelay, () => SingletonBehaviour<PopupUI>.Instance.ShowPopup<WinSoundChallengePopup>())
            .SetTarget(this);
    }
}
