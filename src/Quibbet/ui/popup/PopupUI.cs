/*
 * Shows popups by type, reusing hidden copies from a pool and building new ones from templates in
 * the asset store. ShowPopup prepares the popup, which leaves it inactive, and then opens it if no
 * pooled popup is active. The object survives scene loads, and the popups built under it do too.
 */
using Engine.Core;
using Engine.Tweens;

namespace UI.Presenter.Base;

public class PopupUI : BaseUI
{
    public const int OpenSortOrder = 200;

    /// <summary>
    /// Destroyed popups stay in the list, so each walk over it has to check IsDestroyed.
    /// </summary>
    public List<BasePopup> _popupPoolList = new();

    protected override void Awake()
    {
        base.Awake();
        DontDestroyOnLoad(GameObject);
    }

    public T ShowPopup<T>(object? data = null, bool isReusable = true, string popupName = "", Action<object?>? endShow = null)
        where T : BasePopup
    {
        if (isReusable)
        {
            foreach (var pooled in _popupPoolList)
            {
                // Needs the exact type, not a subclass, and an inactive object. popupName is not
                // compared.
                if (pooled.IsDestroyed || pooled.GetType() != typeof(T) || pooled.GameObject.ActiveInHierarchy) continue;
                var reused = (T)pooled;
                reused.ShowPopup(data, endShow);
                if (!CheckPopupHasOpen()) reused.OnOpenPopup(false, OpenSortOrder);
                // Returning here also ends the walk, so a callback that added to the pool cannot
                // break the enumeration.
                return reused;
            }
        }
        Debug.Log("Popup name: " + typeof(T).Name);
        if (string.IsNullOrEmpty(popupName)) popupName = typeof(T).Name;
        var popup = MakePopup<T>(popupName);
        popup.ShowPopup(data, endShow);
        // Pooled even when isReusable is false; that flag only skips the search above.
        _popupPoolList.Add(popup);
        if (!CheckPopupHasOpen()) popup.OnOpenPopup(false, OpenSortOrder);
        return popup;
    }

    public bool CheckPopupHasOpen()
    {
        foreach (var popup in _popupPoolList)
            if (!popup.IsDestroyed && popup.GameObject.ActiveInHierarchy) return true;
        return false;
    }

    public void HideAllPopup()
    {
        // A hide callback may show another popup, which grows the pool: walk a copy.
        foreach (var popup in _popupPoolList.ToArray())
            if (!popup.IsDestroyed && popup.GameObject.ActiveInHierarchy) popup.HidePopup(null, false);
    }

    private T MakePopup<T>(string popupName) where T : BasePopup
    {
        // SettingPopup, for example, loads from "Assets/Popup/SettingPopup.prefab".
        var address = PopupTemplates.AddressOf(popupName);
        var asset = EngineContext.Current.Services.Assets.Load<object>(address);
        var root = asset switch
        {
            IPopupTemplate template => template.InstantiatePopup(Transform),
            Template<T> template => PopupTemplates.RootUnder(template.Instantiate(Transform), Transform),
            _ => throw new InvalidCastException($"Asset '{address}' is a {asset.GetType().Name}, not a popup template."),
        };
        var popup = root.GetComponentInChildren<T>(includeInactive: true);
        // BasePopup needs the animation on its own object, so this is checked before the popup is
        // shown or pooled.
        var problem = popup is null ? $"has no {typeof(T).Name}"
            : popup.GetComponent<TweenAnimation>() is null ? "has no tween animation on the popup's object"
            : null;
        if (problem is null) return popup!;
        // Removes the unusable copy, which would otherwise stay under this object after the throw.
        DestroyImmediate(root);
        throw new InvalidOperationException($"The popup template at '{address}' {problem}.");
    }
}
