using Engine.Core;

namespace QuibbetTests.MiniGames.Platform;

// A hazard that counts the touches passed on to it.
internal class TouchRecorder : MonoBehaviour, IInteractable
{
    public int Touches { get; private set; }

    public void Interact(object obj) => Touches++;
}

// The same, marked as water.
internal sealed class WaterRecorder : TouchRecorder, IWater
{
}
