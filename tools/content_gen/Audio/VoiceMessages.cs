using ContentGen.Cast;
using ContentGen.Output;

namespace ContentGen.Audio;

/// <summary>One clip per voice-message reply, named by its id, in the speaker's voice.</summary>
public static class VoiceMessages
{
    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output)
    {
        foreach (var c in cast)
            foreach (var reply in c.Questions.SelectMany(q => q.Replies).Where(r => r.Kind == ReplyKind.Voice))
                output.WriteBytes($"Sounds/{reply.Id}.wav", Wav.EncodeNormalised(Voice.Speak(c.Voice, reply.Text)));
    }
}
