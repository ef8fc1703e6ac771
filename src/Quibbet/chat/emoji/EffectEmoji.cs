/*
 * Logs the tap, plays its sound and starts the particle effect if one is assigned.
 */
using Base.Sounds.Runtime;
using Engine.Animation;
using Engine.Core;

public class EffectEmoji : MonoBehaviour
{
    public UIParticleSystem? particle;

    public void OnPlayEffect()
    {
        ChatContext.LogEvent("mess_click_effect");
        ChatContext.Sound.PlaySound(SoundIDEnum.ID_61, 1f);
        particle?.Play();
    }
}
