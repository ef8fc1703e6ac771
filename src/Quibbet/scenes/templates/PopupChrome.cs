using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Templates;

/// <summary>
/// The standard frame of a popup, built inside a popup template's <c>Build</c>:
/// <list type="bullet">
/// <item>the root (named after the popup) filling the popup layer, with the popup's <see cref="Canvas"/> and
/// <see cref="TweenAnimation"/>;</item>
/// <item>"Backdrop": a dim over the whole screen that blocks the pointer;</item>
/// <item>"Card": a white rounded card with a coloured header ("Header") holding the title ("Title");
/// build the popup's own content under <see cref="Content"/>, the card area below the header;</item>
/// <item>"closeButton": a round close button on the card's top-right corner (optional);</item>
/// <item>the entrance: step 0 fades the backdrop in, step 1 pops the card from nothing with an out-back ease.</item>
/// </list>
/// Then <see cref="Attach{T}"/> the popup component and set its fields:
/// <code>
/// var chrome = PopupChrome.Build(parent, nameof(FooPopup), new Vector2(880, 1000), "Hello");
/// var popup = chrome.Attach&lt;FooPopup&gt;();
/// popup.txtBody = Ui.Label(chrome.Content, "txtBody", "...");
/// return popup;
/// </code>
/// Full-screen popups without a card start from <see cref="Bare"/> instead.
/// </summary>
public sealed class PopupChrome
{
    /// <summary>Height of the coloured header band of the card.</summary>
    public const float HeaderHeight = 200f;

    /// <summary>Seconds of the backdrop fade (step 0).</summary>
    public const float FadeDuration = 0.16f;

    /// <summary>Seconds of the card pop (step 1).</summary>
    public const float PopDuration = 0.38f;

    private PopupChrome(RectTransform root, Canvas canvas, TweenAnimation animation)
    {
        Root = root;
        Canvas = canvas;
        Animation = animation;
    }

    /// <summary>The popup's object (the popup component goes here).</summary>
    public RectTransform Root { get; }

    /// <summary>The popup's canvas.</summary>
    public Canvas Canvas { get; }

    /// <summary>The popup's animation steps (add more with <c>Animation.Steps.Add</c>).</summary>
    public TweenAnimation Animation { get; }

    /// <summary>The dim behind the card, or null for a bare popup.</summary>
    public Image? Backdrop { get; private set; }

    /// <summary>The card root, or null for a bare popup.</summary>
    public RectTransform? Card { get; private set; }

    /// <summary>The title label, or null.</summary>
    public ThemeText? Title { get; private set; }

    /// <summary>Where the popup's own content goes: the card below its header (the whole root when bare).</summary>
    public RectTransform Content { get; private set; } = null!;

    /// <summary>The close button, or null.</summary>
    public UIButton? CloseButton { get; private set; }

    /// <summary>
    /// A popup with the standard backdrop, a card of <paramref name="cardSize"/> with a header of
    /// <paramref name="headerColor"/> (the accent by default) showing <paramref name="title"/>, a close button
    /// unless <paramref name="closeButton"/> is false, and the two-step entrance.
    /// </summary>
    public static PopupChrome Build(Transform? parent, string name, Vector2 cardSize, string title,
        bool closeButton = true, Color? headerColor = null)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var chrome = Bare(parent, name);
        var root = chrome.Root;

        var backdrop = Ui.Panel(root, "Backdrop", Vector2.Zero, Theme.Backdrop, 0f);
        backdrop.Stretch();
        var dim = backdrop.GameObject.AddComponent<CanvasGroup>();
        chrome.Backdrop = backdrop;

        var card = Ui.Card(root, "Card", cardSize);
        chrome.Card = card;
        var header = Ui.Panel(card, "Header", Vector2.Zero, headerColor ?? Theme.Accent, Theme.RadiusCard, raycast: false);
        header.StretchWidth(HeaderHeight);
        // The band's lower corners are square where it meets the white card.
        Ui.Panel(header.Transform, "Base", Vector2.Zero, header.Color, 0f, raycast: false)
            .StretchWidth(Theme.RadiusCard, 0f, 0f);
        chrome.Title = Ui.Title(header.Transform, "Title", title, Theme.FontTitle, size: new Vector2(cardSize.X - 280f, HeaderHeight));
        chrome.Content = Ui.Node(card, "Content", Vector2.Zero).Stretch(0f, 0f, 0f, HeaderHeight);
        if (closeButton)
        {
            chrome.CloseButton = Ui.IconButton(card, "closeButton", "Close", Theme.Danger, 124f);
            chrome.CloseButton.Anchor(UiLayout.TopRight, UiLayout.Center).At(-26f, -26f);
        }

        chrome.Animation.Steps.Add(new TweenAnimationStep
        {
            Kind = TweenStepKind.Fade,
            FromValue = 0f,
            ToValue = 1f,
            Duration = FadeDuration,
            Ease = Ease.OutQuad,
            Target = backdrop.GameObject,
            Setter = a => dim.Alpha = a,
            Getter = () => dim.Alpha,
        });
        chrome.Animation.Steps.Add(TweenAnimationStep.Scale(new Vector3(0f, 0f, 1f), Vector3.One, PopDuration, Ease.OutBack));
        chrome.Animation.Steps[1].Target = card.GameObject;
        return chrome;
    }

    /// <summary>Just the popup's object: filling the popup layer, with a canvas and an empty animation.</summary>
    public static PopupChrome Bare(Transform? parent, string name)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = GameObject.CreateUI(name, parent).RectTransform!;
        if (parent is RectTransform) root.Stretch();
        else root.SizeDelta = Ui.Reference;
        var canvas = root.GameObject.AddComponent<Canvas>();
        var animation = root.GameObject.AddComponent<TweenAnimation>();
        return new PopupChrome(root, canvas, animation) { Content = root };
    }

    /// <summary>Adds the popup component to the root and hands it the close button.</summary>
    public T Attach<T>() where T : BasePopup, new()
    {
        var popup = Root.GameObject.AddComponent<T>();
        popup.closeButton = CloseButton;
        return popup;
    }
}
