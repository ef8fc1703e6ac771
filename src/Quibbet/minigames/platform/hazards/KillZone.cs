/*
 * Reports a loss whenever the hero enters.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;

public class KillZone : Obstacle
{
    public override void OnTriggerPlayer(GameObject player)
    {
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_6);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        // Obstacle set this before the call; clearing it lets the zone report again after a
        // revive.
        _isTriggered = false;
    }
}
