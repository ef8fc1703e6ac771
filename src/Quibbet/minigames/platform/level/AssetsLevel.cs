/*
 * Base for scenery that changes with the level's theme. It passes each CHANGEASSETS_LEVEL notice
 * to OnChangeBackground, which subclasses override.
 */
using Engine.Core;
using Engine.Rendering;

public class AssetsLevel : MonoBehaviour
{
    public SpriteRenderer? renderer;

    protected override void Awake()
    {
        renderer ??= GetComponent<SpriteRenderer>();
        // Registered in Awake because GameManager sends the theme from its Start.
        Observer.Instance.AddObserver(ObserverPlatformKey.CHANGEASSETS_LEVEL, OnChangeAssets);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverPlatformKey.CHANGEASSETS_LEVEL, OnChangeAssets);

    private void OnChangeAssets(object? data) => OnChangeBackground(data);

    public virtual void OnChangeBackground(object? theme)
    {
    }
}
