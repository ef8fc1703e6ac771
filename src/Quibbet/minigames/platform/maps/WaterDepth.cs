using Engine.Core;

namespace Quibbet.Platform;

/// <summary>
/// The water below the surface: always there, so falling in is felt whether or not the surface is solid. It is the
/// surface's hazard too and passes every touch on to it; its name keeps "MapFake" so bridges sink in it.
/// </summary>
public sealed class WaterDepth : MonoBehaviour, IWater, IInteractable
{
    public MapFake surface = null!;

    public void Interact(object obj) => surface.Interact(obj);
}
