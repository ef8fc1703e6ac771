/*
 * Runs ffmpeg as a child process that turns raw frames from its standard input into an animated
 * WebP file. The caller constructs it, calls WriteFrame once per frame in order, then Finish, then
 * Dispose. Only Finish ends the input and checks the result, so the output file is not complete
 * before it returns.
 */
using System.Diagnostics;

namespace ContentGen.Clips;

/// <summary>
/// Pipes raw RGBA frames into ffmpeg's animated WebP encoder. Frames come only from our drawing,
/// never from a clock, so the same frames give the same file.
/// </summary>
public sealed class WebpEncoder : IDisposable
{
    private readonly Process _process;
    private readonly Stream _input;
    private readonly Task<string> _errors;

    public WebpEncoder(string outFile, int width, int height, int fps, int quality)
    {
        var start = new ProcessStartInfo("ffmpeg")
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Raw video has no header, so pixel format, size and frame rate must be given before "-i"
        // and must match the bytes written later.
        string[] args =
        [
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}", "-framerate", fps.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-i", "pipe:0",
            "-an", "-c:v", "libwebp_anim", "-lossless", "0", "-preset", "drawing",
            "-quality", quality.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-compression_level", "6", "-loop", "0", "-map_metadata", "-1", "-threads", "1",
            "-f", "webp", outFile,
        ];
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        try
        {
            _process = Process.Start(start) ?? throw new InvalidOperationException("cannot start ffmpeg");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("ffmpeg is needed for the call clips: apt-get install -y ffmpeg", e);
        }
        _input = _process.StandardInput.BaseStream;
        // Both output pipes are drained in the background; if one filled up, ffmpeg would block on
        // it and stop reading frames.
        _errors = _process.StandardError.ReadToEndAsync();
        _ = _process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>
    /// Expects width * height * 4 bytes. ffmpeg cuts the stream by size alone, so a short frame
    /// would shift all later ones.
    /// </summary>
    public void WriteFrame(ReadOnlySpan<byte> rgba) => _input.Write(rgba);

    public void Finish()
    {
        // Closing the pipe is what tells ffmpeg there are no more frames; waiting first would
        // hang.
        _input.Close();
        _process.WaitForExit();
        if (_process.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg failed ({_process.ExitCode}): {_errors.Result}");
    }

    public void Dispose()
    {
        // Still running here means Finish was not completed, for example after an exception while
        // drawing, so the process is stopped rather than left waiting for input.
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
