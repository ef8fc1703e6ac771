/*
 * Lets UIButton show and hide press effects without knowing their classes.
 */
namespace UI.Effect;

public interface IEffect
{
    ButtonEffectType EffectType();

    void Show(object? data = null);

    void Hide(object? data = null);
}
