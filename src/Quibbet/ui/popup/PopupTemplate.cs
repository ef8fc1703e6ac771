using Engine.Core;

namespace UI.Presenter.Base;

/// <summary>
/// Base of every popup template: a factory that builds the popup's object tree (usually starting from
/// <c>PopupChrome</c>) and returns its popup component. A concrete subclass with a parameterless constructor is
/// registered at "Assets/Popup/" + <see cref="PopupName"/> + ".prefab" by <see cref="PopupTemplates.RegisterAll"/>.
/// </summary>
public abstract class PopupTemplate<T> : Template<T>, IPopupTemplate where T : BasePopup
{
    /// <inheritdoc/>
    public virtual string PopupName => typeof(T).Name;

    /// <inheritdoc/>
    public GameObject InstantiatePopup(Transform parent) => PopupTemplates.RootUnder(Instantiate(parent), parent);
}
