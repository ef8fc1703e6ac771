using Engine.Core;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Templates;

/// <summary>
/// The popup manager's object: a root canvas drawn above the screens (order 100), with no graphic of its own so
/// it never takes the pointer; the popups it makes live under it and survive scene changes with it.
/// </summary>
public sealed class PopupUITemplate : Template<PopupUI>
{
    public const int SortingOrder = 100;

    /// <summary>The manager of the running game, made now when none exists yet (the boot scene calls this).</summary>
    public static PopupUI Ensure() =>
        EngineObject.FindFirstObjectByType<PopupUI>(includeInactive: true) ?? new PopupUITemplate().Instantiate();

    protected override PopupUI Build(Transform? parent)
    {
        var root = Ui.Screen(nameof(PopupUI), SortingOrder, sky: false, parent);
        var manager = root.GameObject.AddComponent<PopupUI>();
        root.GameObject.AddComponent<PopupManager>();
        return manager;
    }
}
