using Engine.Core;

namespace UI.Presenter.Base;

/// <summary>A popup's object template as the asset store holds it: builds a fresh copy under a parent.</summary>
public interface IPopupTemplate
{
    /// <summary>The popup's name in its address ("Assets/Popup/" + name + ".prefab"); by default its type's name.</summary>
    string PopupName { get; }

    /// <summary>Builds a copy under <paramref name="parent"/> and returns its root object.</summary>
    GameObject InstantiatePopup(Transform parent);
}
