using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Widgets;
using UI.Presenter.Base;

// The transition popup: a cheerful "Let's go!" bubble that pops in over the loading screen beside the
// hopping heroes and shrinks away once the new scene is up. It has no animation steps of its own; the
// popup scales its bubble.
internal sealed class TransitionPopupTemplate : PopupTemplate<TransitionPopup>
{
    protected override TransitionPopup Build(Transform? parent)
    {
        var root = GameObject.CreateUI(nameof(TransitionPopup), parent);
        root.RectTransform!.StretchToParent();
        root.AddComponent<Canvas>();
        root.AddComponent<TweenAnimation>();

        var bubble = Ui.Node(root.Transform, "iconImg", new Vector2(420, 200)).At(280, 230);
        bubble.LocalEulerAngles = new Vector3(0, 0, 8);
        bubble.LocalScale = Vector3.Zero;
        Ui.Shadow(bubble, 40f, 14f);
        var tail = Ui.Panel(bubble, "Tail", new Vector2(70, 70), Color.White, 12f, raycast: false).At(-120, -86);
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Ui.Panel(bubble, "Body", Vector2.Zero, Color.White, 100f, raycast: false).Stretch();
        Ui.Label(bubble, "txtGo", "Let's go!", 76f, Theme.Accent, size: new Vector2(400, 120));

        var popup = root.AddComponent<TransitionPopup>();
        popup.iconImg = bubble;
        return popup;
    }
}
