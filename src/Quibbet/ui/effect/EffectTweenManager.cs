using Engine.Core;

namespace UI.Effect;

public class EffectTweenManager : MonoBehaviour
{
    public List<IEffectTween>? effectTweens;

    protected override void Awake() => effectTweens ??= GetComponentsInChildren<IEffectTween>();

    protected override void OnEnable() => PlayEffects();

    protected override void OnDisable() => HideEffects();

    // What enabling does, for screens that replay an entrance without switching the object off and on.
    public void PlayEffects()
    {
        if (effectTweens is null) return;
        foreach (var effect in effectTweens) effect.OnPlay();
    }

    // What disabling does, for screens that reverse an entrance directly.
    public void HideEffects()
    {
        if (effectTweens is null) return;
        foreach (var effect in effectTweens) effect.OnHide();
    }
}
