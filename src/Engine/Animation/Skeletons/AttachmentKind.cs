namespace Engine.Animation;

/// <summary>What an attachment draws.</summary>
public enum AttachmentKind
{
    /// <summary>A picture (a PNG resource, optionally a region of it).</summary>
    Sprite,

    /// <summary>A rectangle, with rounded corners when it has a corner radius.</summary>
    Rect,

    /// <summary>An ellipse.</summary>
    Ellipse,

    /// <summary>The lower half of an ellipse (an open smile, a bowl).</summary>
    HalfEllipse,

    /// <summary>An isosceles triangle pointing up (ears, beaks, spikes).</summary>
    Triangle,
}
