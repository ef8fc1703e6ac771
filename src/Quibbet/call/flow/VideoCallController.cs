using Engine.Core;
using Engine.Video;

// A stand-alone call player that nothing drives: plays "VideoCall/" + id and pauses when its timer runs out.
public class VideoCallController : MonoBehaviour
{
    public const string VideoFolder = "VideoCall/";

    public VideoPlayer videoPlayer = null!;
    public float maxTimeCalls;
    public TimeCondition timeCondition = null!;

    protected override void Start() => timeCondition.OnAddListener(() => OnPauseCallVideo(true));

    public void OnStartCall(string idVideo)
    {
        videoPlayer.Clip = Resources.Load<VideoClip>(VideoFolder + idVideo);
        videoPlayer.Play();
        timeCondition.ReStartTiming((float)(videoPlayer.Clip?.Length ?? 0), true);
    }

    public void OnPauseCallVideo(bool pause)
    {
        if (pause) videoPlayer.Pause();
        else videoPlayer.Play();
    }
}
