/// <summary>
/// Chooses whether TimeConditionUI's fill grows with elapsed time (Up) or drains from full (Down,
/// the default).
/// </summary>
public enum TimeConditionType
{
    Down = 0,
    Up = 1,
}
