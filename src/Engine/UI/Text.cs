using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A text label: font (the default interface font unless set), size in units per em, colour, 9-way alignment,
/// word wrap and overflow, line spacing. <see cref="LineCount"/> and <see cref="PreferredHeight"/> are valid as
/// soon as they are read: the layout runs on demand and is cached until text, font, size or width change.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private string _value = string.Empty;
    private Font? _font;

    /// <summary>Makes a label with the usual dark grey colour.</summary>
    public Text() => Color = new Color(0.196f, 0.196f, 0.196f);

    /// <summary>The string shown.</summary>
    public string Value { get => _value; set => _value = value ?? string.Empty; }

    /// <summary>The font; null uses the default interface font.</summary>
    public Font? Font { get => _font ?? FontLibrary.GetDefault(EngineContext.Current.Services); set => _font = value; }

    /// <summary>Size in units per em.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the block of lines sits in the rectangle and how each line is aligned.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Word wrap at the right edge or not.</summary>
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>Draw lines past the bottom edge or not.</summary>
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Overflow;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Number of lines at the current width (0 for empty text).</summary>
    public int LineCount => EnsureLayout()?.LineCount ?? 0;

    /// <summary>Height of one line in units.</summary>
    public float LineHeight => Font is { } f ? f.LineHeight(FontSize) * LineSpacing : 0f;

    /// <summary>Height of all lines at the current width.</summary>
    public float PreferredHeight => LineCount * LineHeight;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var f = Font;
            if (f is null) return 0;
            _measure ??= new TextLayout();
            _measure.Compute(_value, f, FontSize, 0, false);
            return _measure.MaxLineWidth;
        }
    }

    private TextLayout? _measure;

    /// <summary>The layout at the current size (null without a font), for drawing and carets.</summary>
    public TextLayout? EnsureLayout()
    {
        var f = Font;
        if (f is null) return null;
        var width = GameObject.Transform is Core.RectTransform rt ? rt.Size.X : 0f;
        _layout.Compute(_value, f, FontSize, width, HorizontalOverflow == HorizontalWrapMode.Wrap);
        return _layout;
    }

    /// <summary>Runs the layout now (it also runs on demand).</summary>
    public void ForceLayout() => EnsureLayout();

    /// <summary>Set by an input field: the character index the caret stands before, or -1.</summary>
    internal int CaretIndex { get; set; } = -1;

    /// <summary>Caret width in units.</summary>
    internal float CaretWidth { get; set; } = 4f;

    /// <inheritdoc/>
    protected internal override void OnPaint(IPainter painter, in UiPaintContext ctx)
    {
        var layout = EnsureLayout();
        var font = Font;
        if (layout is null || font is null || GameObject.Transform is not Core.RectTransform rt) return;
        var color = DrawColor(ctx);
        if (color.A <= 0f) return;
        var rect = rt.Rect;
        var lineH = LineHeight;
        var glyphBox = font.LineHeight(FontSize) - font.Metrics.LineGap * FontSize / font.Metrics.UnitsPerEm;
        var ascent = font.AscentAt(FontSize);
        var lead = (lineH - glyphBox) / 2f;
        var lines = Math.Max(layout.LineCount, CaretIndex >= 0 ? 1 : 0);
        var top = rect.Y + rect.Height - VerticalOffset(rect.Height, lines * lineH);
        var em = FontSize * ctx.PixelScale;
        MapRotation(ctx, out var rotation);
        var text = _value;
        for (var line = 0; line < layout.LineCount; line++)
        {
            if (VerticalOverflow == VerticalWrapMode.Truncate && (line + 1) * lineH > rect.Height + 0.01f) break;
            var baseY = top - line * lineH - lead - ascent;
            var x0 = rect.X + HorizontalOffset(rect.Width, layout.LineWidth(line));
            for (var i = layout.LineStart(line); i < layout.LineEnd(line); i++)
            {
                int cp = text[i];
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) cp = char.ConvertToUtf32(text[i], text[i + 1]);
                else if (char.IsLowSurrogate(text[i])) continue;
                if (cp == ' ' || char.IsControl(text[i])) continue;
                painter.DrawGlyph(font, cp, ctx.ToScreen(new Vector2(x0 + layout.CharX(i), baseY)), em, color, rotation);
            }
        }
        if (CaretIndex >= 0) PaintCaret(painter, ctx, layout, rect, top, lineH, color);
    }

    private void PaintCaret(IPainter painter, in UiPaintContext ctx, TextLayout layout, Rect rect, float top, float lineH, Color color)
    {
        int line = 0;
        float x = 0;
        var idx = Math.Min(CaretIndex, _value.Length);
        if (layout.LineCount > 0)
        {
            line = layout.LineCount - 1;
            for (var l = 0; l < layout.LineCount; l++)
                if (idx <= layout.LineEnd(l)) { line = l; break; }
            var s = layout.LineStart(line);
            x = idx > s ? layout.CharEnd(Math.Min(idx, layout.LineEnd(line)) - 1) : 0f;
        }
        var lineW = layout.LineCount > 0 ? layout.LineWidth(line) : 0f;
        var cx = rect.X + HorizontalOffset(rect.Width, lineW) + x;
        var local = new Rect(cx, top - (line + 1) * lineH, CaretWidth, lineH);
        var dst = ctx.MapRect(local, out var rot);
        painter.FillRect(dst, color, rot);
    }

    private static void MapRotation(in UiPaintContext ctx, out float rotation) => ctx.MapRect(new Rect(0, 0, 1, 1), out rotation);

    private float VerticalOffset(float rectH, float blockH) => Alignment switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (rectH - blockH) / 2f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rectH - blockH,
        _ => 0f,
    };

    private float HorizontalOffset(float rectW, float lineW) => Alignment switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (rectW - lineW) / 2f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rectW - lineW,
        _ => 0f,
    };
}
