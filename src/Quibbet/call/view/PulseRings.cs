using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

// Rings that swell and fade out from behind a caller's face, one after another, while the object is shown.
public sealed class PulseRings : MonoBehaviour
{
    public List<Image> rings = new();
    public float duration = 1.8f;
    public float growTo = 1.75f;
    public float startAlpha = 0.55f;

    protected override void OnEnable()
    {
        for (var i = 0; i < rings.Count; i++)
        {
            var ring = rings[i];
            Set(ring, 0f);
            DOTween.To(() => 0f, t => Set(ring, t), 1f, duration)
                .SetEase(Ease.OutQuad).SetLoops(-1).SetDelay(i * duration / rings.Count).SetTarget(this);
        }
    }

    protected override void OnDisable() => DOTween.Kill(this);

    private void Set(Image ring, float t)
    {
        var s = 1f + (growTo - 1f) * t;
        ring.Transform.LocalScale = new Vector3(s, s, 1f);
        ring.Alpha = startAlpha * (1f - t);
    }
}
