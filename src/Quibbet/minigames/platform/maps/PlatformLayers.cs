namespace Quibbet.Platform;

/// <summary>Drawing order of the level's layers, back to front.</summary>
public static class PlatformLayers
{
    public const int Background = -100;
    public const int WaterBack = -20;
    public const int Ground = 0;
    public const int Bridge = 2;
    public const int Props = 5;
    public const int Hazards = 10;
    public const int Hero = 20;
    public const int HeroItems = 21;
    public const int WaterFront = 30;
    public const int Effects = 40;
}
