/*
 * Shows one gauge value as an icon with its number; SetHighlighted only picks a target scale, and
 * Update eases the icon towards it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

public class IconValueProgress : MonoBehaviour
{
    public const float HighlightScale = 1.25f;

    public Sprite?[] icons = [];
    public Image iconImage = null!;
    public Text text = null!;

    private float _targetScale = 1f;

    public int Value { get; private set; }

    public void OnInit(int value)
    {
        Value = value;
        // Icons are stored by value from 1, so value must lie between 1 and icons.Length.
        iconImage.Sprite = icons[value - 1];
        text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    // The icon of the value the character wears grows, so the gauge says which band the voice is in.
    public void SetHighlighted(bool on) => _targetScale = on ? HighlightScale : 1f;

    protected override void Update()
    {
        var s = Transform.LocalScale.X;
        if (MathF.Abs(s - _targetScale) < 1e-3f) return;
        // At 60 frames a second the first step from 1 towards 1.25 reaches about 1.058; the clamp
        // keeps a long frame from overshooting.
        var next = s + (_targetScale - s) * Math.Clamp(Time.deltaTime * 14f, 0f, 1f);
        Transform.LocalScale = new Vector3(next, next, 1f);
    }
}
