/*
 * Builds the water in three parts: the rolling picture layers, the surface object with the depth
 * trigger beneath it, and the kill zone further down. Build takes the map's left and right edges,
 * already widened by the caller, and the surface height from which the other heights are measured.
 * The surface's collider starts disabled, while the depth trigger is active from the start and
 * forwards touches to the same MapFake.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>
/// The water of a map: three themed layers rolling across its width (one behind the ground, two in front), the
/// surface that becomes solid with an item, the depth under it that is always felt, and the kill zone below.
/// </summary>
public static class WaterBuilder
{
    /// <summary>Width of one water picture in world units (1080 pixels at 100 a unit).</summary>
    public const float TileWidth = 10.8f;

    /// <summary>From a water picture's centre down to its wave crests' line.</summary>
    public const float CrestFromCentre = 1.0f;

    /// <summary>
    /// The order matters: a row's index also sets its wave height and its place in WaterMap's
    /// renderers. Neighbouring rows scroll in opposite directions and start at different phases, so
    /// they do not move as one sheet. The sorting orders are 31, 30 and -20, with the ground at 0
    /// between them.
    /// </summary>
    private static readonly (string Name, float Lift, float Speed, float Phase, int Order)[] Layers =
    [
        ("WaterLayer01", -0.3f, 0.035f, 0f, PlatformLayers.WaterFront + 1),
        ("WaterLayer02", 0f, -0.025f, 2.1f, PlatformLayers.WaterFront),
        ("WaterLayer03", 0.35f, 0.018f, 4.2f, PlatformLayers.WaterBack),
    ];

    public static void Build(Transform parent, float left, float right, float surface)
    {
        var width = right - left;
        var centre = (left + right) / 2f;
        BuildLayers(parent, left, right, surface);

        var water = new GameObject(nameof(MapFake), parent) { Tag = PlatformTags.Ground };
        water.Transform.LocalPosition = new Vector3(centre, surface, 0f);
        var solid = water.AddComponent<BoxCollider2D>();
        // A box one unit high, offset down by half of that, has its top exactly at the surface.
        solid.Size = new Vector2(width, 1f);
        solid.Offset = new Vector2(0f, -0.5f);
        solid.Enabled = false;
        var splash = new GameObject("effectWater", water.Transform);
        Effects.Splash(splash.Transform, "Splash");
        var surfaceComponent = water.AddComponent<MapFake>();
        surfaceComponent.boxCollider = solid;
        surfaceComponent.effectWater = splash;

        var depth = new GameObject(nameof(MapFake) + "Depth", water.Transform);
        var deep = depth.AddComponent<BoxCollider2D>();
        deep.IsTrigger = true;
        // The trigger spans 0.45 to 2.05 below the surface, so it starts a little under the
        // waterline and does not touch a body that rests on the solid surface.
        deep.Size = new Vector2(width, 1.6f);
        deep.Offset = new Vector2(0f, -0.45f - 0.8f);
        depth.AddComponent<WaterDepth>().surface = surfaceComponent;

        var kill = new GameObject(nameof(KillZone), parent) { Tag = PlatformTags.KillZone };
        // The zone covers 3 to 7 below the surface, clear of the depth trigger, and reaches 20
        // units past the water on each side to catch falls beyond its ends.
        kill.Transform.LocalPosition = new Vector3(centre, surface - 5f, 0f);
        var zone = kill.AddComponent<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(width + 40f, 4f);
        kill.AddComponent<KillZone>();
    }

    private static void BuildLayers(Transform parent, float left, float right, float surface)
    {
        var holder = new GameObject(nameof(WaterMap), parent);
        // Enough tiles to span the width, plus two spare for the scrolling: 40 units need 4 tiles,
        // so 6 are made.
        var count = (int)MathF.Ceiling((right - left) / TileWidth) + 2;
        var renderers = new SpriteRenderer[Layers.Length];
        for (var i = 0; i < Layers.Length; i++)
        {
            var (name, lift, speed, phase, order) = Layers[i];
            var layer = new GameObject(name, holder.Transform);
            // The layer's centre lies CrestFromCentre below the lifted surface: -5.2 with a lift
            // of 0.35 gives -5.85. The same y goes to the wave as its base, so the two must agree.
            var y = surface + lift - CrestFromCentre;
            layer.Transform.LocalPosition = new Vector3(left, y, 0f);
            var tiles = new SpriteRenderer[count];
            for (var t = 0; t < count; t++)
            {
                var tile = new GameObject("Tile" + t, layer.Transform);
                tile.Transform.LocalPosition = new Vector3(t * TileWidth, 0f, 0f);
                tiles[t] = tile.AddComponent<SpriteRenderer>();
                tiles[t].SortingOrder = order;
            }
            var row = layer.AddComponent<ScrollingTiles>();
            row.tiles = tiles;
            row.tileWidth = TileWidth;
            var scroll = layer.AddComponent<ScrollingBackground>();
            scroll.isMoveX = true;
            scroll.speed = speed;
            scroll.renderer = row;
            var wave = layer.AddComponent<WaterWave>();
            wave.baseY = y;
            wave.phase = phase;
            // The heights are 0.07, 0.10 and 0.13 from the first layer to the last.
            wave.amplitude = 0.07f + 0.03f * i;
            renderers[i] = tiles[0];
        }
        holder.AddComponent<WaterMap>().renderers = renderers;
    }
}
