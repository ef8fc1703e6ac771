/*
 * Runs an emoji menu that unfolds from a main button and lets a chosen emoji take that button's
 * place. The order of the children carries the state: CollectItems takes those at index 1 and up
 * as items, then moves the main button last. ToggleMenu flips isExpanded and animates the items
 * out or back, so callers that want the menu closed set isExpanded to true first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

public class EmojiMenu : MonoBehaviour
{
    public Vector2 spacing = new(0f, 130f);
    public float rotationDuration = 0.3f;
    public Ease rotationEase = Ease.OutQuad;
    public float expandDuration = 0.35f;
    public float collapseDuration = 0.25f;
    public Ease expandEase = Ease.OutBack;
    public Ease collapseEase = Ease.InBack;
    public float expandFadeDuration = 0.2f;
    public float collapseFadeDuration = 0.15f;
    public UIButton closeEmoji = null!;
    public GameObject bgGroup = null!;
    public EmojiMenuItem[] menuItems = [];
    public GameObject mainButton = null!;
    public bool isExpanded;
    public Vector2 mainButtonPosition;
    public int itemsCount;

    protected override void Start()
    {
        // One child is the main button, at index 0 when Start runs; the rest are items.
        itemsCount = Transform.ChildCount - 1;
        menuItems = new EmojiMenuItem[itemsCount];
        mainButton = Transform.GetChild(0).GameObject;
        isExpanded = true;
        CollectItems();
        PlaceItems();
        ToggleMenu();
        closeEmoji.SetUpEvent(() =>
        {
            isExpanded = true;
            ToggleMenu();
        }, true);
    }

    public void ToggleMenu()
    {
        isExpanded = !isExpanded;
        bgGroup.SetActive(isExpanded);
        for (var i = 0; i < menuItems.Length; i++)
        {
            var item = menuItems[i];
            // An entry is null when its child has no EmojiMenuItem component.
            if (item is null) continue;
            // Stops a move or fade still running, so a quick second toggle does not fight the
            // first.
            item.rectTrans.DOKill();
            item.img.DOKill();
            if (isExpanded)
            {
                // With the default spacing the first item goes to (0, 130), the second to (0,
                // 260).
                item.rectTrans.DOAnchorPos(spacing * (i + 1), expandDuration).SetEase(expandEase).SetTarget(item.rectTrans);
                item.img.Alpha = 0f;
                item.img.DOFade(1f, expandFadeDuration);
            }
            else
            {
                item.rectTrans.DOAnchorPos(Vector2.Zero, collapseDuration).SetEase(collapseEase).SetTarget(item.rectTrans);
                item.img.DOFade(0f, collapseFadeDuration);
            }
        }
    }

    public void OnClickEmoji(GameObject emoji)
    {
        ArgumentNullException.ThrowIfNull(emoji);
        mainButton = emoji;
        isExpanded = true;
        // Must come before CollectItems, which skips index 0. From the order A, B, M with M as
        // main, choosing B gives B, A, M: the items become A and M, so the old main button joins
        // them, and B then goes last.
        emoji.Transform.SetAsFirstSibling();
        var rect = emoji.RectTransform!;
        rect.DOKill();
        // The chosen emoji is no longer among the items, so ToggleMenu will not move it; it needs
        // its own way to the main place.
        rect.DOAnchorPos(Vector2.Zero, expandDuration).SetEase(expandEase).SetTarget(rect);
        CollectItems();
        ToggleMenu();
    }

    private void CollectItems()
    {
        for (var i = 0; i < itemsCount; i++)
            menuItems[i] = Transform.GetChild(i + 1).GameObject.GetComponent<EmojiMenuItem>()!;
        mainButton.Transform.SetAsLastSibling();
        mainButtonPosition = mainButton.RectTransform!.AnchoredPosition;
    }

    private void PlaceItems()
    {
        // Puts the items on the main button, so they unfold from there when the menu first opens.
        foreach (var item in menuItems)
            if (item is not null) item.rectTrans.AnchoredPosition = mainButtonPosition;
    }
}
