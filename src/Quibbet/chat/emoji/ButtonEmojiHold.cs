/*
 * Tells a tap on an emoji from a long press. Pointer down starts the count, Update adds the frame
 * times, and reaching holdTime toggles the menu while the finger is still down. A shorter press
 * ends as a click, which plays the effect and makes this emoji the main one.
 */
using Engine.Core;
using Engine.Timing;
using Engine.UI;

public class ButtonEmojiHold : EmojiMenuItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public float holdTime = 2f;
    public bool isHolding;
    public bool activeHolding;
    public float currentHoldTime;
    public EmojiMenu emojiMenu = null!;

    public void OnPointerDown(PointerEventData eventData)
    {
        isHolding = true;
        currentHoldTime = 0f;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isHolding = false;
        currentHoldTime = 0f;
    }

    // A press that ended as a long press is not also a tap.
    public void OnPointerClick(PointerEventData eventData)
    {
        if (activeHolding) return;
        emojiEffect?.OnPlayEffect();
        emojiMenu.OnClickEmoji(GameObject);
    }

    protected override void Update()
    {
        if (!isHolding) return;
        // Clears the mark of the previous long press, so this press can count as a tap again.
        activeHolding = false;
        currentHoldTime += Time.deltaTime;
        if (currentHoldTime < holdTime) return;
        Debug.Log("Hold đủ lâu!");
        // Ends the count, so one long press toggles the menu once however long it lasts.
        isHolding = false;
        activeHolding = true;
        emojiMenu.ToggleMenu();
    }
}
