using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// A row of sprite tiles that shows one picture repeated, with a texture offset the way a material has one:
/// an offset of 1 slides the row by one tile. The first tile's renderer holds the picture; the others copy it.
/// </summary>
public sealed class ScrollingTiles : MonoBehaviour
{
    public SpriteRenderer[] tiles = [];
    public float tileWidth = 1f;
    public Vector2 mainTextureOffset;

    protected override void LateUpdate()
    {
        if (tiles.Length == 0) return;
        var sprite = tiles[0].Sprite;
        var shift = mainTextureOffset.X - MathF.Floor(mainTextureOffset.X);
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            if (!ReferenceEquals(tile.Sprite, sprite)) tile.Sprite = sprite;
            var p = tile.Transform.LocalPosition;
            tile.Transform.LocalPosition = new Vector3((i - shift) * tileWidth, p.Y, p.Z);
        }
    }
}
