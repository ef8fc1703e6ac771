using Engine.Core;

namespace Engine.UI;

/// <summary>Fades, blocks or disables a whole subtree: alpha multiplies down the tree, the flags combine with AND.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity of everything under this object, 0..1.</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>When false, buttons, fields and sliders below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointer rays pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When true, groups above this one are not applied.</summary>
    public bool IgnoreParentGroups { get; set; }
}
