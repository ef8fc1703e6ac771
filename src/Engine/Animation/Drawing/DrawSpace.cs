namespace Engine.Animation;

/// <summary>Where a mesh is drawn.</summary>
public enum DrawSpace
{
    /// <summary>In the 2D world, under the interface, with the world camera (world units, y up).</summary>
    World,

    /// <summary>Inside a canvas, in its drawing order (canvas reference units, y up).</summary>
    Ui,
}
