/// <summary>
/// Selects which sound setting a MusicIcon displays.
/// </summary>
public enum SoundEnum
{
    Music = 0,
    SFX = 1,
}
