/*
 * Holds one theme's pictures, any of which may be null, for BackgroundLevel and WaterMap.
 */
using Engine.Rendering;

public class ElementDataAssetsLevelPlatform
{
    public Sprite? imgBackground;
    public Sprite? imgWaterLayer01;
    public Sprite? imgWaterLayer02;
    public Sprite? imgWaterLayer03;
}
