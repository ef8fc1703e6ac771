/*
 * Turns a line of text into samples by running espeak-ng, reading the WAV file it leaves in the
 * temp folder, trimming the silence and applying the voice's effect. VoiceMessages calls Speak for
 * each voice reply and encodes the result.
 */
using System.Diagnostics;
using ContentGen.Cast;

namespace ContentGen.Audio;

/// <summary>
/// Speech through espeak-ng. The text goes in on standard input and the arguments as a list,
/// so nothing in a line can turn into an option or a shell command.
/// </summary>
public static class Voice
{
    public static float[] Speak(VoiceStyle voice, string text)
    {
        // The process id keeps separate runs apart, but calls within one process reuse this path,
        // so they must run one after another.
        var file = Path.Combine(Path.GetTempPath(), $"quibbet-voice-{Environment.ProcessId}.wav");
        try
        {
            var start = new ProcessStartInfo("espeak-ng")
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var arg in new[] { "-v", voice.Voice, "-p", voice.Pitch.ToString(System.Globalization.CultureInfo.InvariantCulture),
                         "-s", voice.Speed.ToString(System.Globalization.CultureInfo.InvariantCulture), "-w", file, "--stdin" })
                start.ArgumentList.Add(arg);
            using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start espeak-ng");
            process.StandardInput.Write(text);
            // Closing the input marks the end of the text; without it espeak-ng would keep waiting
            // for more.
            process.StandardInput.Close();
            // Read errors before waiting: a full error pipe would block the child while this
            // process waited for it to exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"espeak-ng failed ({process.ExitCode}): {errors}");
            // Trimming comes first so that the fading echo tail is not cut off.
            return ApplyFx(Trim(Wav.Read(File.ReadAllBytes(file))), voice.Fx);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            // Process.Start throws this exception when the program cannot be found.
            throw new InvalidOperationException("espeak-ng is needed for the voices: apt-get install -y espeak-ng", e);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Cuts leading and trailing silence, leaving a short breath on each side.</summary>
    public static float[] Trim(float[] samples)
    {
        const float threshold = 0.01f;
        var first = Array.FindIndex(samples, s => MathF.Abs(s) > threshold);
        var last = Array.FindLastIndex(samples, s => MathF.Abs(s) > threshold);
        // With no sample above the threshold both searches give -1, and the clip is returned
        // untouched.
        if (first < 0)
            return samples;
        var pad = Synth.Samples(0.08f);
        first = Math.Max(0, first - pad);
        last = Math.Min(samples.Length - 1, last + pad);
        // The range end is exclusive, hence the + 1 to keep the last sample.
        return samples[first..(last + 1)];
    }

    private static float[] ApplyFx(float[] samples, string fx)
    {
        switch (fx)
        {
            case "robot":
                // Ring modulation gives the tin-can buzz; a little dry signal keeps the words clear.
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= 0.45f + 0.55f * MathF.Sin(MathF.Tau * 70f * i / Synth.Rate);
                return samples;
            case "echo":
                var delay = Synth.Samples(0.16f);
                // Room for three repeats, at 0.16, 0.32 and 0.48 s, with gains 0.4, 0.16 and
                // 0.064.
                var output = new float[samples.Length + delay * 3];
                for (var i = 0; i < samples.Length; i++)
                    for (var k = 0; k < 4; k++)
                        output[i + k * delay] += samples[i] * MathF.Pow(0.4f, k);
                return output;
            case "":
                return samples;
            default:
                throw new InvalidDataException($"unknown voice effect '{fx}'");
        }
    }
}
