/*
 * Slides a rectangle between two anchored positions, using only X and Y of the direction vectors.
 * Play snaps to directionFrom before moving, while hide starts from wherever the rectangle is, so
 * an interrupted entrance reverses without a jump.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace UI.Effect;

public class EffectRectPosition : MonoBehaviour, IEffectTween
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
        if ((objectMove ??= GameObject.RectTransform) is not { } target) return;
        // Kill before the snap, or the old tween would overwrite the start position.
        _tween?.Kill();
        target.AnchoredPosition = new Vector2(directionFrom.X, directionFrom.Y);
        if (!moveX) _tween = target.DOAnchorPosY(directionTo.Y, timeDuration);
        else if (moveY) _tween = target.DOAnchorPos(new Vector2(directionTo.X, directionTo.Y), timeDuration);
        else _tween = target.DOAnchorPosX(directionTo.X, timeDuration);
    }

    public virtual void OnHide()
    {
        if (!isShowDisableEffect || (objectMove ??= GameObject.RectTransform) is not { } target) return;
        _tween?.Kill();
        // Both axes go back whatever moveX and moveY say; an axis play left alone is already at
        // its start value.
        _tween = target.DOAnchorPos(new Vector2(directionFrom.X, directionFrom.Y), timeDuration);
    }
}
