/*
 * Plays startAnim once on the skeleton and, when it completes, switches to endAnim. The hand-over
 * runs through the skeleton's CompleteAction, which is PlayLoop first and an empty action
 * afterwards.
 */
using Engine.Core;

namespace Animations.Runtime.Common;

public class AutoChangeSkeletonAnimation : MonoBehaviour
{
    private static readonly Action Nothing = static () => { };

    public BaseSkeletonAnimation? baseSkeletonAnimation;
    public string startAnim = "";
    public string endAnim = "";
    public bool loop = true;

    private BaseSkeletonAnimation Skeleton => baseSkeletonAnimation ??= GetComponent<BaseSkeletonAnimation>()
        ?? throw new InvalidOperationException($"{nameof(AutoChangeSkeletonAnimation)} on '{Name}' needs a {nameof(BaseSkeletonAnimation)}");

    protected override void Start()
    {
        Skeleton.PlayAnimationSkeletonGraphic(startAnim, false);
        // Replaces whatever completion action the skeleton held; the skeleton reads it only when a
        // completion arrives.
        Skeleton.CompleteAction = PlayLoop;
    }

    private void PlayLoop()
    {
        Skeleton.PlayAnimationSkeletonGraphic(endAnim, loop);
        // Later completions, one per pass of the loop, must not switch again.
        Skeleton.CompleteAction = Nothing;
    }
}
