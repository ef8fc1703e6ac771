// What a bubble asks of its animation: play a named animation, looping or not. A skeleton wrapper can take the
// place of the built-in tween animations behind this.
public interface IBubbleAnimation
{
    void PlayAnimationSkeletonGraphic(string animName, bool loop);
}
