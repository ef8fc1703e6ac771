/*
 * Handles the hero landing on a crab's head: the crab dies through OnDeath, which Crab listens to,
 * and the hero bounces off.
 */
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;

public class HeadCrab : Obstacle
{
    public ParticleSystem? particleSystem;
    public event Action? OnDeath;

    public override void OnTriggerPlayer(GameObject player)
    {
        var box = GetComponent<BoxCollider2D>();
        // Switched off before anything else, so the dead head takes no more contacts.
        if (box is not null) box.Enabled = false;
        OnDeath?.Invoke();
        particleSystem?.Play();
        player.GetComponentInChildren<PlayerControl>()?.OnInteractJump();
        SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_34);
    }
}
