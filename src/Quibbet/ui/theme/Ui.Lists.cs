using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Quibbet.Widgets;

public static partial class Ui
{
    /// <summary>
    /// A vertical scroll view of <paramref name="size"/>: the returned <see cref="ScrollRect"/> is on the root
    /// (which clips, and catches drags over empty space); its <see cref="ScrollRect.Content"/> is child "Content",
    /// anchored to the top and as wide as the view. With <paramref name="stack"/> the content stacks its children
    /// top-down <paramref name="spacing"/> apart and grows to fit them; without, set its height yourself.
    /// </summary>
    public static ScrollRect ScrollList(Transform parent, string name, Vector2 size, float spacing = Theme.Gap,
        bool stack = true, float padding = Theme.Gap)
    {
        using var _ = Build();
        var view = NewImage(parent, name, size);
        view.Color = Color.Clear;
        var content = Node(view.Transform, "Content", Vector2.Zero).StretchWidth(size.Y);
        if (stack)
        {
            var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
            layout.Spacing = spacing;
            layout.Padding = new RectOffset(0f, 0f, padding, padding);
            layout.ChildAlignment = TextAnchor.UpperCenter;
            layout.ChildControlWidth = false;
            layout.ChildForceExpandWidth = false;
            content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        }
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        return scroll;
    }

    /// <summary>
    /// A white rounded text field: the returned <see cref="InputField"/> is on the root ("Face" is its surface)
    /// with the typed text in child "Text" and a soft grey <paramref name="placeholder"/> in child "Placeholder".
    /// </summary>
    public static InputField TextField(Transform parent, string name, string placeholder, float width = 800f,
        float height = 130f, float fontSize = Theme.FontBody)
    {
        using var _ = Build();
        var root = Node(parent, name, new Vector2(width, height));
        Shadow(root, height * 0.3f, 6f, Theme.Shadow.WithAlpha(0.16f));
        var face = Panel(root, "Face", Vector2.Zero, Theme.Card, height / 2f);
        face.Stretch();
        var inset = height * 0.4f;
        var hint = Label(root, "Placeholder", placeholder, fontSize, Theme.InkSoft.WithAlpha(0.75f), TextAnchor.MiddleLeft);
        hint.Stretch(inset, 0f, inset, 0f);
        var text = Label(root, "Text", "", fontSize, Theme.Ink, TextAnchor.MiddleLeft);
        text.Stretch(inset, 0f, inset, 0f);
        var field = root.GameObject.AddComponent<InputField>();
        field.TargetGraphic = face;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.Colors = ButtonStyle.StateTints with { PressedColor = Color.White, HighlightedColor = Color.White };
        return field;
    }
}
