/*
 * Slides a rectangle from directionFrom to directionTo on play and back on hide. Both directions
 * share _tween, and each kills the previous one first so that two never drive the position
 * together.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace UI.Effect;

public class EffectPosition : MonoBehaviour, IEffectTween
{
    public bool moveX = true;
    public bool moveY = true;
    public float timeDuration;
    public Vector3 directionFrom;
    public Vector3 directionTo;
    public bool isShowDisableEffect = true;
    public RectTransform? objectMove;

    private Tween? _tween;

    protected override void Awake() => objectMove ??= GameObject.RectTransform;

    public virtual void OnPlay()
    {
        // The manager may play before this effect woke (it wakes first), so the target is also found here.
        if ((objectMove ??= GameObject.RectTransform) is not { } target) return;
        _tween?.Kill();
        target.AnchoredPosition = new Vector2(directionFrom.X, directionFrom.Y);
        // moveX is tested first, so moveY only matters when moveX is true: both give a full move,
        // moveX alone an X move.
        if (!moveX) _tween = target.DOLocalMoveY(directionTo.Y, timeDuration);
        else if (moveY) _tween = target.DOLocalMove(directionTo, timeDuration);
        else _tween = target.DOLocalMoveX(directionTo.X, timeDuration);
    }

    public virtual void OnHide()
    {
        // With isShowDisableEffect off, hiding returns before touching a running tween.
        if (!isShowDisableEffect || (objectMove ??= GameObject.RectTransform) is not { } target) return;
        _tween?.Kill();
        _tween = target.DOLocalMove(directionFrom, timeDuration);
    }
}
