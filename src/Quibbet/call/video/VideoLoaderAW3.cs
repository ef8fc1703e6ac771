/*
 * Keeps clips as files named after their Video-table id and tells callers which are present. Start
 * and PrepareVideo both run DownloadVideo, which counts a file already there or fetches it to a
 * side file and moves it into place. Only a file under its final name enters videoPaths and raises
 * the counter that IsLoadComplete reads. File names are checked before any path is built from
 * them.
 */
using System.Collections;
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Services;

// The call-clip cache: at start every clip of the Video table is downloaded once into the data folder (through a
// ".tmp" file, so an interrupted download is never taken for a complete one). Nothing is retried within a run.
public class VideoLoaderAW3 : MonoBehaviour
{
    public const int ReadyForComplete = 20;

    /// <summary>
    /// Goes up once for each DownloadVideo run that finds or finishes its file, so preparing a
    /// cached clip again counts again.
    /// </summary>
    public int counterVideoHalfLoaded;
    public int counterVideoLoaded;
    /// <summary>
    /// Maps a clip's id to its final path, and holds an entry only after that file was found or
    /// moved into place.
    /// </summary>
    public Dictionary<string, string> videoPaths = new();

    protected override void Start()
    {
        var videos = SingletonBehaviour<DataConfigLoader>.Instance?.VideoDataRemoteLoader().OnGetAllData();
        if (videos is null) return;
        var prefix = VideoCacheFiles.EndpointPrefix();
        var started = new HashSet<string>(StringComparer.Ordinal);
        var withoutAddress = 0;
        foreach (var video in videos)
        {
            // Two rows with one id would write the same file at once.
            if (!started.Add(video.id)) continue;
            var address = VideoCacheFiles.AddressOf(video.idDownload, prefix);
            if (address is null) withoutAddress++;
            // Started even when the address is null, because a clip cached by an earlier run must
            // still be registered and counted.
            StartCoroutine(DownloadVideo(address, video.id));
        }
        if (withoutAddress > 0 && prefix.Length == 0)
            Debug.Log($"Video cache: no download host is set ({VideoCacheFiles.HostSetting}); {withoutAddress} clips are not fetched.");
    }

    public void PrepareVideo(string videoUrl, string fileName) => StartCoroutine(DownloadVideo(videoUrl, fileName));

    public bool IsVideoDownloaded(string fileName) =>
        VideoCacheFiles.IsPlainFileName(fileName) && File.Exists(GetLocalPath(fileName));

    /// <summary>
    /// Throws on a name that is not plain, so callers check first. The id "a1" gives "a1.mp4" in
    /// the cache folder, whether or not that file exists.
    /// </summary>
    public string GetLocalPath(string fileName)
    {
        if (!VideoCacheFiles.IsPlainFileName(fileName))
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return Path.Combine(VideoCacheFiles.Folder, fileName + VideoCacheFiles.FinalExtension);
    }

    /// <summary>
    /// The comparison is strict: 20 counted clips give false, 21 give true.
    /// </summary>
    public bool IsLoadComplete() => counterVideoHalfLoaded > ReadyForComplete;

    private IEnumerator DownloadVideo(string? videoUrl, string fileName)
    {
        // Tested before GetLocalPath, which would throw inside the coroutine; here a bad id is
        // logged and only its own clip is skipped.
        if (!VideoCacheFiles.IsPlainFileName(fileName))
        {
            Debug.LogError($"Video cache: refused the file name \"{fileName}\": a video id must be a plain file name.");
            yield break;
        }
        var finalPath = GetLocalPath(fileName);
        var temporaryPath = Path.Combine(VideoCacheFiles.Folder, fileName + VideoCacheFiles.TemporaryExtension);
        if (File.Exists(finalPath))
        {
            videoPaths.TryAdd(fileName, finalPath);
            counterVideoHalfLoaded++;
            yield break;
        }
        if (string.IsNullOrEmpty(videoUrl)) yield break;

        var request = EngineContext.Current.Services.Web.DownloadToFile(videoUrl, temporaryPath);
        yield return request;
        yield return null;

        if (request.Result != WebResult.Success)
        {
            Debug.LogError("Download failed: " + request.Error);
            TryDelete(temporaryPath);
            yield break;
        }
        // A request that reports success but left no file ends here, uncounted.
        if (!File.Exists(temporaryPath)) yield break;
        try
        {
            // The final name appears only now, after a successful request, which is why the
            // File.Exists test above can take it for a whole clip.
            File.Move(temporaryPath, finalPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Download failed: " + e.Message);
            TryDelete(temporaryPath);
            yield break;
        }
        videoPaths[fileName] = finalPath;
        counterVideoHalfLoaded++;
    }

    /// <summary>
    /// Cleanup must not hide the download error already logged, so a file that is locked or
    /// protected only adds a warning and stays behind.
    /// </summary>
    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Video cache: could not delete '{Path.GetFileName(path)}': {e.Message}");
        }
    }
}
