namespace Engine.UI;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>Towards the right.</summary>
    LeftToRight,
    /// <summary>Towards the left.</summary>
    RightToLeft,
    /// <summary>Upwards.</summary>
    BottomToTop,
    /// <summary>Downwards.</summary>
    TopToBottom,
}
