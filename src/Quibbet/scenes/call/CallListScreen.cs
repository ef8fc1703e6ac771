/*
 * Builds the video-call list screen and returns its popup component with the fields filled. The
 * header is laid out at fixed offsets from the top, and the scrolling list takes the space below
 * it. CallLayer.Build calls this and gives the finished object to the menu, if there is one.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Call;

/// <summary>The call list (<see cref="MenuCharacterCallPopup"/>): a title, the way back and the scrolling cards. Built hidden.</summary>
internal static class CallListScreen
{
    /// <summary>
    /// Height kept free above the list for the back button, the title and the hint; moving the hint
    /// lower than its -226 means raising this too.
    /// </summary>
    public const float TopBand = 335f;
    public const float CardGap = 28f;

    public static MenuCharacterCallPopup Build(Transform parent, MainMenuChatAndCall? menu)
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Node(parent, nameof(MenuCharacterCallPopup), Vector2.Zero).Stretch();
        Ui.Sky(root, "Background");
        var screen = root.GameObject.AddComponent<MenuCharacterCallPopup>();
        screen.btnBackMenu = Ui.IconButton(root, "btnBackMenu", "Back", Theme.Ghost, 130f)
            .Anchor(UiLayout.TopLeft, UiLayout.Center).At(100f, -110f);
        Ui.Title(root, "txtTitle", "Video calls", Theme.FontTitle, size: new Vector2(700f, 140f)).Anchor(UiLayout.Top).At(0f, -110f);
        Ui.Label(root, "txtHint", "Who do you want to call?", Theme.FontCaption, Theme.OnColor, size: new Vector2(800f, 60f))
            .Anchor(UiLayout.Top).At(0f, -226f);

        var scroll = Ui.ScrollList(root, "scroll", Vector2.Zero, CardGap);
        scroll.RectTransform.Stretch(0f, 0f, 0f, TopBand);
        var content = scroll.Content!;
        content.GameObject.Name = "content";
        screen.content = content;
        // No cards are made here: the popup gets the template for a card and the content node to
        // put them under.
        screen.characterCall = new CharacterCallInforTemplate();
        // Null when the call layer is built without a menu.
        screen.mainMenuChatAndCall = menu;
        // Switched off only after the whole tree is built and wired, so the popup can simply be
        // activated to show it.
        root.GameObject.SetActive(false);
        return screen;
    }
}
