/*
 * Replays a particle effect, with a sound, every loopDuration seconds. Start launches a coroutine
 * that runs Pass and then waits, without an end condition. The first Pass creates the effect from
 * chosenEffect and later ones restart it; if the effect has been destroyed, the next Pass creates
 * a new one.
 */
using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Animation;
using Engine.Core;

public class ParticleLoopController : MonoBehaviour
{
    public const string LoopSound = "Magic_Buff_Fire_2";

    public Template<ParticleSystem>? chosenEffect;
    public Vector3 offsetVector;
    public float loopDuration = 2f;
    public Vector3 scaleOffset = Vector3.One;
    public bool isRandom;
    public ParticleSystem? effectPlayer;

    protected override void Start() => StartCoroutine(Loop());

    private IEnumerator Loop()
    {
        while (true)
        {
            Pass();
            yield return Utils.GetWait(loopDuration);
        }
    }

    private void Pass()
    {
        if (EngineObject.IsNullOrDestroyed(effectPlayer))
        {
            ArgumentNullException.ThrowIfNull(chosenEffect, nameof(chosenEffect));
            effectPlayer = Instantiate(chosenEffect);
            effectPlayer.Transform.Position = Transform.Position;
            effectPlayer.Transform.LocalScale = scaleOffset;
            // The creating pass ends here, so it has no random offset and no sound.
            return;
        }
        if (isRandom) effectPlayer!.Transform.Position = Transform.Position + RandomOffset();
        // Stopping first makes an effect that is still running start over.
        effectPlayer!.Stop();
        effectPlayer.Play();
        SingletonBehaviour<SoundController>.Instance?.PlaySound(LoopSound, 1f);
    }

    private Vector3 RandomOffset()
    {
        var random = EngineContext.Current.Services.Random;
        // Axes are drawn independently: an offset of 2 gives a value from -2 to 2, and 0 keeps
        // that axis on the object.
        return new Vector3(
            random.Range(-offsetVector.X, offsetVector.X),
            random.Range(-offsetVector.Y, offsetVector.Y),
            random.Range(-offsetVector.Z, offsetVector.Z));
    }
}
