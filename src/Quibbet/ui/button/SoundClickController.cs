/*
 * Plays the named sound through SoundController on each click EffectClick forwards; an empty name
 * plays nothing.
 */
using DesignPattern;
using UI.Effect;

namespace Base.Sounds.Runtime;

public class SoundClickController : EffectClick
{
    public string sound = "";

    public override void OnClick()
    {
        if (string.IsNullOrEmpty(sound)) return;
        SingletonBehaviour<SoundController>.Instance?.PlaySound(sound, 1f);
    }
}
