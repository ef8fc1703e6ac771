/*
 * Plays soundName when the effect is shown. Hiding does nothing, so a release does not stop it,
 * and without a SoundController it stays silent.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;

namespace UI.Effect;

public class EffectSound : MonoBehaviour, IEffect
{
    public string soundName = "ID_38";

    public virtual ButtonEffectType EffectType() => ButtonEffectType.Click;

    public virtual void Show(object? data = null) =>
        SingletonBehaviour<SoundController>.Instance?.PlaySound(soundName, 1f);

    public virtual void Hide(object? data = null)
    {
    }
}
