namespace Engine.Rendering;

/// <summary>What a camera does to its view before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills the view with the background colour.</summary>
    SolidColor,
    /// <summary>Draws over what is there.</summary>
    Nothing,
}
