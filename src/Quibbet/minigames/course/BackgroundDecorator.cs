/*
 * Puts the background picture of the announced theme on meshRenderer. It listens from Awake to
 * OnDestroy, and a theme without a background leaves the current texture in place.
 */
using Engine.Core;
using Engine.Rendering3D;

public class BackgroundDecorator : MonoBehaviour
{
    public MeshRenderer? meshRenderer;

    protected override void Awake() => Observer.Instance.AddObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);

    private void OnChangeAssets(object? data)
    {
        if (data is ThemeAssetsLevel theme && meshRenderer is not null && theme.spriteBackground is { } sprite)
            meshRenderer.Material.MainTexture = sprite.Texture;
    }
}
