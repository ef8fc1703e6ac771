using Engine.Core;
using Engine.Tweens;
using UI.Presenter.Base;

namespace QuibbetTests.UI;

// A popup that remembers what it was given.
public class ProbePopup : BasePopup
{
    public List<object?> Received { get; } = new();

    public override void InitializePopup(object? data) => Received.Add(data);
}

// A second popup type, to show one over another.
public sealed class OtherProbePopup : ProbePopup
{
}

// Builds a probe popup with the given number of 0.1 s animation steps.
internal sealed class ProbeTemplate<T>(int steps, bool withAnimation = true) : Template<T> where T : ProbePopup, new()
{
    public const float StepSeconds = 0.1f;

    protected override T Build(Transform? parent)
    {
        var root = GameObject.CreateUI(typeof(T).Name, parent);
        root.AddComponent<Engine.UI.Canvas>();
        if (withAnimation)
        {
            var animation = root.AddComponent<TweenAnimation>();
            var values = new float[steps];
            for (var i = 0; i < steps; i++)
            {
                var step = i;
                animation.Steps.Add(TweenAnimationStep.Custom(v => values[step] = v, 0f, 1f, StepSeconds, Ease.Linear));
            }
        }
        return root.AddComponent<T>();
    }

    public static void Register(int steps) =>
        PopupTemplates.Register(EngineContext.Current.Services.Assets, new ProbeTemplate<T>(steps));
}
