/*
 * Sorts effects so UIButton.HideEffect can hide one kind alone.
 */
namespace UI.Effect;

public enum ButtonEffectType
{
    Click = 0,
    Select = 1,
    Hover = 2,
}
