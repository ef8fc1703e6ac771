namespace Engine.Animation;

/// <summary>A skeleton or animator file that cannot be read; the message names the file and the faulty entry.</summary>
public sealed class SkeletonDataException : FormatException
{
    /// <summary>Makes the error.</summary>
    public SkeletonDataException(string message, Exception? inner = null) : base(message, inner) { }
}
