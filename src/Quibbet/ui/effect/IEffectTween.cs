/*
 * Lets EffectTweenManager play effects on enable and reverse them on disable.
 */
namespace UI.Effect;

public interface IEffectTween
{
    void OnPlay();

    void OnHide();
}
