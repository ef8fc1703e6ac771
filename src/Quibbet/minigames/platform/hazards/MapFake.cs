/*
 * Water whose surface can turn solid. Equipment notices switch boxCollider on and off, while
 * Interact shows a splash and plays a sound for whatever touched the water.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;

public class MapFake : MonoBehaviour, IWater, IInteractable
{
    public BoxCollider2D boxCollider = null!;
    public GameObject effectWater = null!;

    protected override void Start()
    {
        // The same methods are passed to RemoveObserver in OnDestroy, so the pairs must stay
        // matched.
        Observer.Instance.AddObserver(ObserverPlatformKey.EQUIPMENT, OnEquipment);
        Observer.Instance.AddObserver(ObserverPlatformKey.UN_EQUIPMENT, OnUnEquipment);
    }

    protected override void OnDestroy()
    {
        Observer.Instance.RemoveObserver(ObserverPlatformKey.EQUIPMENT, OnEquipment);
        Observer.Instance.RemoveObserver(ObserverPlatformKey.UN_EQUIPMENT, OnUnEquipment);
    }

    // Any item makes the surface solid; losing the balloon without a lifebuoy opens it again.
    private void OnEquipment(object? data) => boxCollider.Enabled = true;

    private void OnUnEquipment(object? data) => boxCollider.Enabled = false;

    public void Interact(object obj)
    {
        if (obj is GameObject touched && !touched.IsDestroyed)
        {
            // The one splash object is moved to each new contact, 1 unit below the touching
            // object's position.
            effectWater.Transform.Position = touched.Transform.Position - new Vector3(0f, 1f, 0f);
            effectWater.GetComponentInChildren<ParticleSystem>()?.Play();
        }
        // Plays even when there is no living object to place the splash at.
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_35);
    }
}
