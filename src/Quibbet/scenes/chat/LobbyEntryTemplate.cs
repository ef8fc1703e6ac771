/*
 * Builds one lobby card and returns its ElementLobbyChat with the face, texts and unlock button
 * assigned. Build adds the visible parts first and calls UnlockCover last, because later siblings
 * are drawn on top and the cover has to lie over everything else. The cover is left active, so a
 * new entry looks locked until its btnAds object is hidden.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// One row of the lobby: a white card with the character's face, name and the last words it sent. A locked
/// character's card is covered by the unlock control, which takes the taps while it shows.
/// </summary>
internal sealed class LobbyEntryTemplate : Template<ElementLobbyChat>
{
    /// <summary>
    /// The card is 30 units shorter than the lobby's row height, which leaves that much space
    /// between neighbours.
    /// </summary>
    public static readonly Vector2 Size = new(960f, UIChatMenu.RowHeight - 30f);

    protected override ElementLobbyChat Build(Transform? parent)
    {
        // The ! only quiets the nullable check; a null parent would be passed straight on to
        // Ui.Card.
        var root = Ui.Card(parent!, "elementLobbyChat", Size, radius: Theme.RadiusCard);
        var entry = root.GameObject.AddComponent<ElementLobbyChat>();
        Ui.AddPressEffects(root.GameObject);
        entry.iconImage = ChatStyle.Avatar(root, "iconImage", 230f, UiLayout.Left, new Vector2(44f, 0f));
        // The face spans 44 to 44 + 230 = 274, so text starting at 310 keeps a gap of 36.
        entry.txtName = Ui.Label(root, "txtName", "", 64f, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(540f, 90f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(310f, 56f);
        ((ThemeText)entry.txtName).Weight = 1.6f;
        entry.txtMessage = Ui.Label(root, "txtMessage", ChatContext.NewMessage, 42f, Theme.InkSoft, TextAnchor.UpperLeft, new Vector2(560f, 110f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(312f, -46f);
        var arrow = Ui.IconBadge(root, "Arrow", "Back", 84f, Theme.CardInset).Anchor(UiLayout.Right).At(-40f, 0f);
        // The "Back" glyph is turned half a circle to point forward. It is found by the child name
        // "Icon", so renaming that child in Ui.IconBadge would make both lookups here throw.
        arrow.Transform.Find("Icon")!.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        arrow.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Color = Theme.Accent;
        entry.btnAds = UnlockCover(root);
        return entry;
    }

    private static UIButton UnlockCover(RectTransform card)
    {
        var cover = Ui.Node(card, "btnAds", Vector2.Zero).Stretch();
        // The veil keeps the default raycast and so catches touches across the whole card, while
        // the pill's panels switch theirs off.
        var veil = Ui.Panel(cover, "Veil", Vector2.Zero, Color.White.WithAlpha(0.74f), Theme.RadiusCard);
        veil.Stretch();
        var pill = Ui.Node(cover, "Pill", new Vector2(450f, 116f)).Anchor(UiLayout.Right).At(-40f, 0f);
        // The lip is the size of the face but shifted down by 10, and is added first, so only a
        // dark lower edge shows.
        Ui.Panel(pill, "Lip", Vector2.Zero, Theme.SunshineDark, 58f, raycast: false).Stretch(0f, -10f, 0f, 10f);
        Ui.Panel(pill, "Face", Vector2.Zero, Theme.Sunshine, 58f, raycast: false).Stretch();
        Ui.Icon(pill, "Lock", "Lock", 56f, Theme.Ink).Anchor(UiLayout.Left).At(34f, 0f);
        Ui.Label(pill, "Label", "Watch to unlock", 38f, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(330f, 80f))
            .Anchor(UiLayout.Left, UiLayout.Left).At(100f, 0f).Weight = 1f;
        var button = cover.GameObject.AddComponent<UIButton>();
        Ui.AddPressEffects(cover.GameObject);
        return button;
    }
}
