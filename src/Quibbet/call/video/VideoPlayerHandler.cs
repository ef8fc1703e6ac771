using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Engine.Video;

// Plays the current call's clip with its sound track on a channel of its own (not under the sound-effect switch).
public class VideoPlayerHandler : MonoBehaviour
{
    public const string VideoFolder = "Videos/";
    public const string SoundFolder = "Sounds/";

    public RawImage rawImage = null!;
    public AudioSource audioSource = null!;
    public VideoPlayer videoPlayer = null!;

    private Action<double>? _onPrepared;

    protected override void Awake() => videoPlayer.PrepareCompleted += OnPrepareCompleted;

    protected override void OnDestroy() => videoPlayer.PrepareCompleted -= OnPrepareCompleted;

    public void PlayVideo(string fileName, Action<double>? onPrepared)
    {
        videoPlayer.Stop();
        videoPlayer.Clip = null;
        videoPlayer.Url = "";
        // The picture is kept between calls: black, so the last frame of the previous call never shows.
        videoPlayer.ClearTarget(Color.Black);
        audioSource.Clip = Resources.Load<AudioClip>(SoundFolder + fileName);
        audioSource.Stop();
        videoPlayer.Source = VideoSource.VideoClip;
        videoPlayer.Clip = Resources.Load<VideoClip>(VideoFolder + fileName);
        // Without a clip nothing prepares, so the caller's timer does not start.
        _onPrepared = onPrepared;
        videoPlayer.Prepare();
    }

    public void StopVideo()
    {
        // A clip still preparing must not start behind the end pane once it is ready.
        _onPrepared = null;
        if (videoPlayer is not { IsPlaying: true }) return;
        videoPlayer.Stop();
        audioSource.Stop();
        Debug.Log("Video đã dừng lại từ VideoPlayerHandler.");
    }

    private void OnPrepareCompleted(VideoPlayer player)
    {
        var onPrepared = _onPrepared;
        if (onPrepared is null)
        {
            player.Stop();
            return;
        }
        _onPrepared = null;
        FitPicture(player);
        player.Play();
        if (audioSource.Clip is not null) audioSource.Play();
        onPrepared(player.Length);
    }

    // The clip covers the call screen without distortion; what overflows is cut off by the screen's clip.
    private void FitPicture(VideoPlayer player)
    {
        rawImage.Texture = player.TargetTexture;
        var rt = rawImage.RectTransform;
        var box = rt.Parent is RectTransform parent ? parent.Size : new Vector2(Screen.Width, Screen.Height);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = VideoFit.Cover(new Vector2(player.Width, player.Height), box);
    }
}
