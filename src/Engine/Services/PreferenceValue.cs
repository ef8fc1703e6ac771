namespace Engine.Services;

/// <summary>A stored preference: either an integer or a string.</summary>
internal readonly record struct PreferenceValue(bool IsInt, long IntValue, string? TextValue)
{
    public const int KindInt = 0;
    public const int KindString = 1;

    public static PreferenceValue Of(int value) => new(true, value, null);

    public static PreferenceValue Of(string value) => new(false, 0, value);
}
