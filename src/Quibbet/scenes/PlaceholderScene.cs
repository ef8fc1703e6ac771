using Engine.Core;

namespace Quibbet.Scenes;

/// <summary>A scene whose screens are not built yet: one root named after the scene.</summary>
internal static class PlaceholderScene
{
    public static Action<Scene> Builder(string name) => _ => new GameObject(name + "Root");
}
