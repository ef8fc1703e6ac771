using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Call;

/// <summary>
/// One card of the call list: a white card with the caller's face, name and a green call badge; the whole card is
/// the button. A locked card lies under a veil with an "Unlock" badge, which is a button of its own and takes the taps.
/// </summary>
internal sealed class CharacterCallInforTemplate : Template<CharacterCallInfor>
{
    public static readonly Vector2 Size = new(940f, 220f);

    protected override CharacterCallInfor Build(Transform? parent)
    {
        var root = GameObject.CreateUI(nameof(CharacterCallInfor), parent).RectTransform!;
        root.SizeDelta = Size;
        var content = Ui.Card(root, "content", Vector2.Zero, radius: Theme.RadiusInset, blur: 40f, drop: 12f);
        content.Stretch();
        var body = content.GameObject.FindChild("Body")!.GetComponent<Image>()!;
        var avatar = Ui.Avatar(content, "avatar", "QuibbetUI/Character_Icon/C01", 160f, Theme.CardInset, 8f)
            .Anchor(UiLayout.Left, UiLayout.Center).At(40f + 80f, 0f);
        var name = Ui.Label(content, "txtCharacterName", "", Theme.FontHeading, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(520f, 80f))
            .Anchor(UiLayout.Left).At(240f, 28f);
        name.Weight = 1.2f;
        Ui.Label(content, "txtCaption", "Tap to video call", Theme.FontCaption, Theme.InkSoft, TextAnchor.MiddleLeft, new Vector2(520f, 56f))
            .Anchor(UiLayout.Left).At(240f, -40f);
        Ui.IconBadge(content, "CallBadge", "Camera", 130f, Theme.Mint).Anchor(UiLayout.Right, UiLayout.Center).At(-40f - 65f, 0f);

        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = body;
        button.Colors = ButtonStyle.StateTints;
        var card = root.GameObject.AddComponent<CharacterCallInfor>();
        Ui.AddPressEffects(root.GameObject);
        card.txtCharacterName = name;
        card.avatar = avatar;
        card.content = content.GameObject;
        card.buttonAdsUnlock = Lock(root);
        return card;
    }

    // A veil over the whole card (so it takes every tap on it) with the sunny "Unlock" badge where the call badge is.
    private static UIButton Lock(RectTransform root)
    {
        var veil = Ui.Panel(root, "buttonAdsUnlock", Vector2.Zero, Color.White.WithAlpha(0.55f), Theme.RadiusInset);
        veil.Stretch();
        var pill = Ui.Panel(veil.Transform, "UnlockBadge", new Vector2(290f, 136f), Theme.Sunshine, 68f, raycast: false)
            .Anchor(UiLayout.Right, UiLayout.Center).At(-30f - 145f, 0f);
        Ui.Icon(pill.Transform, "Icon", "Lock", 56f, Theme.Ink).Anchor(UiLayout.Left).At(34f, 0f);
        Ui.Label(pill.Transform, "txtUnlock", "Unlock", Theme.FontCaption, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(170f, 60f))
            .Anchor(UiLayout.Left).At(104f, 0f).Weight = 1f;
        var standard = veil.GameObject.AddComponent<Button>();
        standard.TargetGraphic = veil;
        var unlock = veil.GameObject.AddComponent<UIButton>();
        Ui.AddPressEffects(veil.GameObject);
        return unlock;
    }
}
