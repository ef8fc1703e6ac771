/*
 * Spins an object for as long as it lives, one full turn every TurnSeconds, which is 180 degrees
 * per second. Linear easing and an end angle that looks like the start hide the restart.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

public class Spike : MonoBehaviour, IInteractable
{
    public const float TurnSeconds = 2f;

    protected override void Start() =>
        Transform.DORotate(new Vector3(0f, 0f, 360f), TurnSeconds, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetTarget(this);

    public void Interact(object obj)
    {
    }
}
