/*
 * Holds the duration, scale range and target that tween effects share; play and hide do nothing
 * until overridden.
 */
using System.Numerics;
using Engine.Core;

namespace UI.Effect;

public class BaseEffectTween : MonoBehaviour, IEffectTween
{
    public float timeDuration;
    public Vector3 scaleFrom;
    public Vector3 scaleTo;
    public RectTransform? objectMove;

    public virtual void OnPlay()
    {
    }

    public virtual void OnHide()
    {
    }

    public virtual void OnSet(Vector3 effectFrom, Vector3 effectTo, RectTransform objectTarget)
    {
        // Only stores the values; a tween already running keeps its old ones.
        scaleFrom = effectFrom;
        scaleTo = effectTo;
        objectMove = objectTarget;
    }
}
