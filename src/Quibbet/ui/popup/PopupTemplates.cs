using System.Reflection;
using Engine.Core;

namespace UI.Presenter.Base;

/// <summary>
/// Puts popup templates into the asset store at the addresses <see cref="PopupUI"/> loads them from.
/// <para>To add a popup: write <c>sealed class FooPopupTemplate : PopupTemplate&lt;FooPopup&gt;</c> (anywhere in the
/// game) whose <c>Build</c> makes the tree, e.g. with <c>PopupChrome.Build</c>; <see cref="RegisterAll"/> finds it.
/// Tests and special cases call <see cref="Register{T}"/> with any template.</para>
/// </summary>
public static class PopupTemplates
{
    /// <summary>Folder part of every popup address.</summary>
    public const string AddressFolder = "Assets/Popup";

    /// <summary>File extension of object templates in addresses.</summary>
    public const string TemplateExtension = ".prefab";

    /// <summary>"Assets/Popup/" + <paramref name="popupName"/> + ".prefab".</summary>
    public static string AddressOf(string popupName)
    {
        ArgumentException.ThrowIfNullOrEmpty(popupName);
        return AddressFolder + "/" + popupName + TemplateExtension;
    }

    /// <summary>Registers (or replaces) <paramref name="template"/> under <paramref name="popupName"/> (default: T's name).</summary>
    public static void Register<T>(AssetStore store, Template<T> template, string? popupName = null) where T : BasePopup
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(template);
        IPopupTemplate asset = template as IPopupTemplate ?? new Adapter<T>(template);
        store.Register(AddressOf(string.IsNullOrEmpty(popupName) ? asset.PopupName : popupName), asset);
    }

    /// <summary>Registers every concrete <see cref="PopupTemplate{T}"/> of the game under its popup name.</summary>
    public static void RegisterAll(AssetStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        foreach (var type in typeof(PopupTemplates).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(IPopupTemplate).IsAssignableFrom(type) || type.IsGenericTypeDefinition) continue;
            if (type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes) is not { } ctor) continue;
            var asset = (IPopupTemplate)ctor.Invoke(null);
            store.Register(AddressOf(asset.PopupName), asset);
        }
    }

    /// <summary>The object directly under <paramref name="parent"/> that holds <paramref name="built"/>.</summary>
    internal static GameObject RootUnder(Component built, Transform parent)
    {
        var t = built.Transform;
        while (t.Parent is not null && t.Parent != parent) t = t.Parent;
        return t.GameObject;
    }

    private sealed class Adapter<T>(Template<T> template) : IPopupTemplate where T : BasePopup
    {
        public string PopupName => typeof(T).Name;

        public GameObject InstantiatePopup(Transform parent) => RootUnder(template.Instantiate(parent), parent);
    }
}
