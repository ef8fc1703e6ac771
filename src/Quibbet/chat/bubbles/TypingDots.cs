using System.Numerics;
using Engine.Core;
using Engine.Tweens;

// The "typing…" wait of a character's bubble: its dots hop one after the other for as long as it is shown.
public class TypingDots : MonoBehaviour
{
    public List<RectTransform> dots = new();
    public float hop = 16f;
    public float hopDuration = 0.32f;
    public float stagger = 0.14f;

    private readonly List<Tween> _tweens = new();

    protected override void OnEnable()
    {
        BubbleMotion.PopIn(Transform);
        for (var i = 0; i < dots.Count; i++)
        {
            var dot = dots[i];
            dot.AnchoredPosition = new Vector2(dot.AnchoredPosition.X, 0f);
            var tween = dot.DOAnchorPosY(hop, hopDuration)
                .SetEase(Ease.OutQuad)
                .SetLoops(-1, LoopType.Yoyo)
                .SetDelay(i * stagger)
                .SetTarget(dot);
            _tweens.Add(tween);
        }
    }

    protected override void OnDisable()
    {
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
    }
}
