/*
 * Shows a character's voice message and plays its clip. InitMess stores the sound id and Reveal,
 * after the delay, shows the content and starts the clip through OnPlaySound. Voice bubbles share
 * the audio source of ChatContext.Sound, so they stop one another with the STOP_SOUND_EFFECT_CHAT
 * notification, whose data names the bubble to spare. The timer, a stop from elsewhere and a
 * missing clip all end in OnTimeToCompletedSound, which puts the bubble in its stopped state.
 */
using Base.Sounds.Runtime;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

public class MessageSoundElement : MonoBehaviour
{
    public const string Run = "run";
    public const string Pause = "pause";

    public UIButton btnClickPlay = null!;
    public Image iconAvatar = null!;
    public GameObject contentText = null!;
    public GameObject animWaitingMess = null!;
    public IBubbleAnimation? animationSound;
    public TimeCondition timeToCompletedSound = null!;
    public bool isPause;
    public Action? messageCallback;
    public bool isSoundPlayCompleted;
    public string soundIdPlay = string.Empty;

    /// <summary>
    /// True once Start has registered the observer, so OnDestroy takes back only a registration
    /// that was made.
    /// </summary>
    private bool _listening;

    protected override void Start()
    {
        timeToCompletedSound.OnAddListener(OnTimeToCompletedSound);
        Observer.Instance.AddObserver(ObserverKey.STOP_SOUND_EFFECT_CHAT, OnStopSound);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        // The audio source belongs to ChatContext.Sound and outlives the bubble, so the clip has
        // to be stopped here.
        ChatContext.Sound.audioSourceEffectLoop.Stop();
        if (_listening) Observer.Instance.RemoveObserver(ObserverKey.STOP_SOUND_EFFECT_CHAT, OnStopSound);
    }

    public void InitMess(string soundID, float timeSend, Action? messageCompletedCallback)
    {
        ArgumentNullException.ThrowIfNull(soundID);
        messageCallback = messageCompletedCallback;
        iconAvatar.Sprite = ChatContext.SelectedCharacterIcon();
        soundIdPlay = soundID;
        DOVirtual.DelayedCall(timeSend, Reveal).SetTarget(this);
    }

    public void OnPlaySound(string key)
    {
        animationSound?.PlayAnimationSkeletonGraphic(Run, true);
        // Set by the callback, which also starts the timer with the clip's length. The check below
        // reads it straight after the call, so it counts on the callback having run by then.
        var started = false;
        ChatContext.Sound.PlaySoundLoop(key, 1f, false, length =>
        {
            started = true;
            Debug.Log("Sound Play Chat Time " + length);
            timeToCompletedSound.ReStartTiming(length, true);
        });
        if (started) return;
        // No clip: nothing would ever end the "playing" look.
        Debug.LogError("error key sound " + key);
        OnTimeToCompletedSound();
    }

    public void OnClickPlaySound()
    {
        var wasPaused = isPause;
        isPause = !isPause;
        animationSound?.PlayAnimationSkeletonGraphic(wasPaused ? Run : Pause, true);
        if (isPause)
        {
            ChatContext.Sound.audioSourceEffectLoop.Stop();
            return;
        }
        // Only one voice message sounds at a time: the others stop as this one starts.
        Observer.Instance.Notify(ObserverKey.STOP_SOUND_EFFECT_CHAT, this);
        // A clip marked as completed starts over through OnPlaySound, which also restarts the
        // timer; otherwise only the audio source is started again.
        if (!isSoundPlayCompleted)
        {
            var sound = ChatContext.Sound;
            if (sound.IsOnSoundEffect) sound.audioSourceEffectLoop.Play();
        }
        else
        {
            isSoundPlayCompleted = false;
            OnPlaySound(soundIdPlay);
        }
    }

    private void Reveal()
    {
        animWaitingMess.SetActive(false);
        contentText.SetActive(true);
        RectTransform.SetHeight(contentText.RectTransform!.Size.Y);
        BubbleMotion.PopIn(contentText.Transform);
        ChatContext.Data.ProcessingChat = false;
        // Null matches no bubble, so each one listening stops, this one included. It must come
        // before OnPlaySound, or it would stop the clip just started.
        Observer.Instance.Notify(ObserverKey.STOP_SOUND_EFFECT_CHAT, null);
        OnPlaySound(soundIdPlay);
        messageCallback?.Invoke();
    }

    private void OnStopSound(object? data)
    {
        if (ReferenceEquals(data, this)) return;
        OnTimeToCompletedSound();
    }

    // Also stops the timer: a stale one would later cut off whichever message plays then.
    private void OnTimeToCompletedSound()
    {
        timeToCompletedSound.StopTiming();
        // Together with isPause this prepares the next tap: OnClickPlaySound flips isPause to
        // false, shows "run", finds the clip completed and plays it from OnPlaySound.
        isSoundPlayCompleted = true;
        ChatContext.Sound.audioSourceEffectLoop.Stop();
        isPause = true;
        animationSound?.PlayAnimationSkeletonGraphic(Pause, true);
    }
}
