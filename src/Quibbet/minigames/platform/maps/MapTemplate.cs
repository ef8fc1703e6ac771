using Engine.Core;

namespace Quibbet.Platform;

/// <summary>A map as an object template: each copy is built fresh from its data.</summary>
public sealed class MapTemplate(LevelData data) : Template<LevelMap>
{
    public LevelData Data { get; } = data ?? throw new ArgumentNullException(nameof(data));

    protected override LevelMap Build(Transform? parent) => MapBuilder.Build(Data, parent);
}
