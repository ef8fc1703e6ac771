namespace Engine.Audio;

/// <summary>Wave form of a fake microphone tone.</summary>
public enum ToneShape
{
    /// <summary>±amplitude halves: its mean absolute value is the amplitude itself.</summary>
    Square,
    /// <summary>A sine: mean absolute value 2/π of the amplitude.</summary>
    Sine,
}
