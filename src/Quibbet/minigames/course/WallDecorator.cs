/*
 * Applies the announced theme's wall texture to one renderer, found among the children when none
 * is assigned. It is subscribed from Awake to OnDestroy, and ignores themes without a wall sprite.
 */
using Engine.Core;
using Engine.Rendering3D;

public class WallDecorator : MonoBehaviour
{
    public MeshRenderer? meshRenderer;

    protected override void Awake()
    {
        meshRenderer ??= GetComponentInChildren<MeshRenderer>(includeInactive: true);
        Observer.Instance.AddObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);

    private void OnChangeAssets(object? data)
    {
        if (data is ThemeAssetsLevel theme && meshRenderer is not null && theme.spriteWall is { } sprite)
            meshRenderer.Material.MainTexture = sprite.Texture;
    }
}
