using System.Collections.Concurrent;
using Engine.Timing;

public static class Utils
{
    // A wait holds only its duration, so one object per duration serves every routine at once.
    private static readonly ConcurrentDictionary<float, WaitForSeconds> waitForSeconds = new();

    public static string? ConvertEnumToString(Enum eff)
    {
        ArgumentNullException.ThrowIfNull(eff);
        return Enum.GetName(eff.GetType(), eff);
    }

    public static string? GetStringEnumOfValue<T>(int value) where T : struct, Enum
    {
        // Compared as numbers so a value outside a small underlying type never wraps onto a member.
        foreach (var member in Enum.GetValues<T>())
        {
            if (Convert.ToDecimal(member) == value) return Enum.GetName(member);
        }
        return null;
    }

    public static WaitForSeconds GetWait(float time) =>
        waitForSeconds.GetOrAdd(time, static seconds => new WaitForSeconds(seconds));
}
