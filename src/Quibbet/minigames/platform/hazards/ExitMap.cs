/*
 * Ends the level in a win at the hero's first touch: two sounds, the exit effects, then the win
 * notice. The latch in Obstacle keeps later touches from repeating it.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;

public class ExitMap : Obstacle
{
    public ParticleSystem[] exitParticle = [];

    public override void OnTriggerPlayer(GameObject player)
    {
        var sound = SingletonBehaviour<SoundController>.Instance;
        sound.PlaySound(SoundIDEnum.ID_10);
        sound.PlaySound(SoundIDEnum.ID_36);
        foreach (var effect in exitParticle) effect.Play();
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
    }
}
