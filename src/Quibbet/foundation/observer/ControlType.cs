/// <summary>
/// Two control choices with explicit numbers, so reordering the members keeps their values.
/// </summary>
public enum ControlType
{
    TapAndHold = 0,
    Voice = 1,
}
