namespace Engine.UI;

/// <summary>How a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>Along x; origin 0 = left, 1 = right.</summary>
    Horizontal,
    /// <summary>Along y; origin 0 = bottom, 1 = top.</summary>
    Vertical,
    /// <summary>A sweep around the centre; origin 0 = bottom, 1 = right, 2 = top, 3 = left.</summary>
    Radial360,
}
