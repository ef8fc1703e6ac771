using System.Numerics;

namespace Quibbet.Automation;

/// <summary>What the script runner needs to see of the interface. Positions are window pixels, y down.</summary>
internal interface IAutomationUi
{
    /// <summary>Finds a visible text (exact) or "@name" or "@a/b/c"; the topmost match wins.</summary>
    bool TryFindTarget(string target, out Vector2 screenCenter);

    /// <summary>True when a visible text element shows exactly <paramref name="text"/>.</summary>
    bool HasVisibleText(string text);

    /// <summary>A point of the game view that no interface element covers.</summary>
    bool TryFindFreePoint(out Vector2 screen);

    /// <summary>The active interface tree as JSON.</summary>
    string DumpJson();
}
