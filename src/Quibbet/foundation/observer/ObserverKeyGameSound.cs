/// <summary>
/// Holds one string key, which Observer would match by exact case.
/// </summary>
public static class ObserverKeyGameSound
{
    public const string PASS_WALL_POINT = "PASS_WALL_POINT";
}
