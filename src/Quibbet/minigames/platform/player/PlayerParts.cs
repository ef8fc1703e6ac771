// Names of the hero's parts that code looks up.
public static class PlayerParts
{
    public const string SkinName = "Skin";
}
