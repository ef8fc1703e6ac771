/// <summary>
/// Shows the theme's background; a theme without that picture clears the sprite.
/// </summary>
public class BackgroundLevel : AssetsLevel
{
    public override void OnChangeBackground(object? theme)
    {
        if (theme is ElementDataAssetsLevelPlatform element && renderer is not null) renderer.Sprite = element.imgBackground;
    }
}
