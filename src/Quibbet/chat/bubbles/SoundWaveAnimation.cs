using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

// The voice message's two looks: "run" bounces the wave bars and shows the pause glyph, "pause" lays the bars
// still and shows the play glyph.
public class SoundWaveAnimation : MonoBehaviour, IBubbleAnimation
{
    public const string Run = "run";
    public const string Pause = "pause";

    public List<RectTransform> bars = new();
    public List<float> restHeights = new();
    public Image? glyph;
    public Sprite? playSprite;
    public Sprite? pauseSprite;
    public float peak = 2.2f;
    public float beat = 0.22f;

    private readonly List<Tween> _tweens = new();

    public string CurrentAnimation { get; private set; } = Pause;

    public void PlayAnimationSkeletonGraphic(string animName, bool loop)
    {
        Stop();
        CurrentAnimation = animName == Run ? Run : Pause;
        if (glyph is not null) glyph.Sprite = CurrentAnimation == Run ? pauseSprite : playSprite;
        if (CurrentAnimation != Run) return;
        for (var i = 0; i < bars.Count; i++)
        {
            var bar = bars[i];
            var rest = RestHeight(i);
            // Uneven heights and speeds, so the bars read as a voice rather than a metronome.
            var top = rest * (1f + (peak - 1f) * (0.45f + 0.55f * ((i * 7 % 5) / 4f)));
            var tween = DOTween.To(() => bar.Size.Y, h => bar.SetHeight(h), top, beat * (0.8f + (i % 3) * 0.2f))
                .SetEase(Ease.InOutSine)
                .SetLoops(loop ? -1 : 2, LoopType.Yoyo)
                .SetTarget(bar);
            _tweens.Add(tween);
        }
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
        for (var i = 0; i < bars.Count; i++) bars[i].SetHeight(RestHeight(i));
    }

    private float RestHeight(int i) => i < restHeights.Count ? restHeights[i] : 24f;
}
