/// <summary>
/// Numbers the game modes explicitly, so reordering the members keeps their values.
/// </summary>
public enum ModeGameType
{
    Platform = 0,
    VoiceChallenge = 1,
    SoundChallenge = 2,
    MusicBeat = 3,
}
