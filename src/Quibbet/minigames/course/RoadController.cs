/*
 * Gives every renderer in roads the announced theme's road texture, for as long as the object
 * lives. A theme without a road sprite changes nothing.
 */
using Engine.Core;
using Engine.Rendering3D;

public class RoadController : MonoBehaviour
{
    public List<MeshRenderer> roads = new();

    protected override void Awake() => Observer.Instance.AddObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.CHANGE_ASSETS, OnChangeAssets);

    private void OnChangeAssets(object? data)
    {
        if (data is not ThemeAssetsLevel { spriteRoad: { } sprite }) return;
        foreach (var road in roads) road.Material.MainTexture = sprite.Texture;
    }
}
