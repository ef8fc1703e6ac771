namespace Engine.Audio;

/// <summary>Picks the decoder by the file's first bytes, not its extension.</summary>
public static class AudioDecoder
{
    /// <summary>Decodes a WAVE or Ogg Vorbis file.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither, or are damaged.</exception>
    public static AudioClip Decode(byte[] bytes, string name)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (WavDecoder.LooksLikeWav(bytes)) return WavDecoder.Decode(bytes, name);
        if (OggDecoder.LooksLikeOgg(bytes)) return OggDecoder.Decode(bytes, name);
        throw new InvalidDataException("Not a WAVE or Ogg Vorbis file.");
    }

    /// <summary>Reads and decodes a file; the clip is named after the file without its extension.</summary>
    /// <exception cref="FileNotFoundException">No such file.</exception>
    /// <exception cref="InvalidDataException">The file is not a sound this engine reads.</exception>
    public static AudioClip DecodeFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"Sound file not found: {path}", path);
        try
        {
            return Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }
}
