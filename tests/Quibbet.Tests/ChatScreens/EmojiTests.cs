/*
 * Checks how the emoji button of an open conversation tells a tap from a long press, and how an
 * emoji chosen from the fan takes the main place. Fan opens the conversation and returns the menu
 * with its main button; the tests then drive real pointer input and advance time for the press and
 * the fan's movement.
 */
using Engine.Core;

namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class EmojiTests
{
    [Fact]
    public void ATapBurstsTheEmojiAndKeepsTheFanClosed()
    {
        using var chat = new ChatHostFixture();
        var (menu, main) = Fan(chat);
        chat.Tap(main.Transform);
        Assert.Contains("mess_click_effect", chat.Events);
        Assert.False(menu.isExpanded);
        Assert.False(menu.bgGroup.ActiveSelf);
        Assert.True(main.GetComponent<EffectEmoji>()!.particle!.IsPlaying);
    }

    [Fact]
    public void ReleasingAfterALongPressOpensTheFanWithoutTheEffect()
    {
        using var chat = new ChatHostFixture();
        var (menu, main) = Fan(chat);
        chat.Host.PointerDown(chat.ScreenPoint(main.Transform));
        // A hold of 2.1 s counts as a long press. The fan is checked only after the release and
        // one more step.
        chat.Advance(2.1f);
        chat.Host.PointerUp(chat.ScreenPoint(main.Transform));
        chat.Host.Step();
        Assert.True(menu.isExpanded);
        Assert.True(menu.bgGroup.ActiveSelf);
        Assert.DoesNotContain("mess_click_effect", chat.Events);
    }

    [Fact]
    public void TappingAFannedEmojiMakesItTheMainOneAndClosesTheFan()
    {
        using var chat = new ChatHostFixture();
        var (menu, _) = Fan(chat);
        menu.ToggleMenu();
        chat.Advance(0.5f);
        var picked = menu.menuItems[2].GameObject;
        chat.Tap(picked.Transform);
        chat.Advance(0.5f);
        Assert.Same(picked, menu.mainButton);
        // The new main emoji must also become the last child of the menu, besides leaving
        // menuItems and moving to the centre position.
        Assert.Same(picked.Transform, menu.Transform.GetChild(menu.Transform.ChildCount - 1));
        Assert.DoesNotContain(menu.menuItems, i => i.GameObject == picked);
        Assert.False(menu.isExpanded);
        Assert.Equal(System.Numerics.Vector2.Zero, picked.RectTransform!.AnchoredPosition);
    }

    private static (EmojiMenu Menu, GameObject Main) Fan(ChatHostFixture chat)
    {
        ConversationTests.Open(chat, "C1");
        chat.Advance(0.5f);
        var menu = chat.Chat.Conversation.GetComponentInChildren<EmojiMenu>()!;
        return (menu, menu.mainButton);
    }
}
