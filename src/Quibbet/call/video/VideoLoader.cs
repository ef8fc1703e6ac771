using System.Collections;
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Services;

// The older cache: the Video table holds file ids of the download endpoint. A failed request is not reported.
public class VideoLoader : MonoBehaviour
{
    public string videoUrl = "";
    public string localPath = "";
    public int counterVideoLoaded;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(videoUrl)) videoUrl = VideoCacheFiles.EndpointPrefix();
        var videos = SingletonBehaviour<DataConfigLoader>.Instance?.VideoDataRemoteLoader().OnGetAllData();
        if (videos is null) return;
        foreach (var video in videos) StartCoroutine(LoadVideo(video.idDownload, video.id));
    }

    private IEnumerator LoadVideo(string fileId, string fileName)
    {
        if (!VideoCacheFiles.IsPlainFileName(fileName))
        {
            Debug.LogError($"Video cache: refused the file name \"{fileName}\": a video id must be a plain file name.");
            yield break;
        }
        localPath = Path.Combine(VideoCacheFiles.Folder, fileName + VideoCacheFiles.FinalExtension);
        var path = localPath;
        if (File.Exists(path))
        {
            Counted(path);
            yield break;
        }
        if (string.IsNullOrEmpty(videoUrl) || string.IsNullOrWhiteSpace(fileId)) yield break;
        // The web service writes through a side file and moves it into place, so a cut download leaves nothing.
        var request = EngineContext.Current.Services.Web.DownloadToFile(videoUrl + Uri.EscapeDataString(fileId), path);
        yield return request;
        if (request.Result == WebResult.Success) Counted(path);
    }

    private void Counted(string path)
    {
        counterVideoLoaded++;
        Debug.Log("Phát video từ " + path);
    }
}
