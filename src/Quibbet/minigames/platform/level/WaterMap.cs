/*
 * Gives the theme's three water pictures to the first three renderers, in order. With fewer than
 * three renderers it changes nothing at all.
 */
using Engine.Rendering;

public class WaterMap : AssetsLevel
{
    public SpriteRenderer[] renderers = [];

    public override void OnChangeBackground(object? theme)
    {
        if (theme is not ElementDataAssetsLevelPlatform element || renderers.Length < 3) return;
        renderers[0].Sprite = element.imgWaterLayer01;
        renderers[1].Sprite = element.imgWaterLayer02;
        renderers[2].Sprite = element.imgWaterLayer03;
    }
}
