/*
 * Turns the observer's CHANGESKIN message into an event carrying the character's name, which
 * PlayerControl applies to the skeleton. Data that is not an ElementDataCharacter is ignored.
 */
using DataLoader.Runtime;
using Engine.Core;

public class SkinDecorator : MonoBehaviour
{
    public BaseSkeletonAnimation? skeletonAnimation;
    public event Action<string>? OnChangeSkinHandler;

    protected override void Start() => Observer.Instance.AddObserver(ObserverPlatformKey.CHANGESKIN, OnChangeSkin);

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverPlatformKey.CHANGESKIN, OnChangeSkin);

    private void OnChangeSkin(object? data)
    {
        if (data is ElementDataCharacter character) OnChangeSkinHandler?.Invoke(character.name);
    }
}
