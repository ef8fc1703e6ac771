/*
 * Renders small scenes into a RecordingPainter and checks where sprites land and in what order.
 * Each test creates its own host, adds a camera and sprites, then calls SceneRenderer.Draw with a
 * screen size in pixels.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

[Collection("Engine")]
public sealed class WorldRendererTests
{
    /// <summary>
    /// World X 1 moves the centre 192 px right, from 540 to 732. World Y -2 moves it 384 px down,
    /// from 960 to 1344, since screen Y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(1f, 0f, 732f, 960f)]
    [InlineData(0f, -2f, 540f, 1344f)]
    public void SpritesSitWhereTheCameraSeesThem(float x, float y, float cx, float cy)
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.OrthographicSize = 5;
        var sprite = Sprite.Create(new Texture2D(100, 50, "hero"));
        var r = new GameObject("Hero").AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Transform.Position = new Vector3(x, y, 0);
        var p = new RecordingPainter();
        new SceneRenderer().Draw(host.Context, p, 1080, 1920);
        // 1920 px show 10 units: 192 px a unit; the sprite is 1 × 0.5 units.
        var call = p.OfKind("texture").Single();
        Assert.Equal(new Rect(cx - 96, cy - 48, 192, 96), call.Dst);
        // A rectangle is painted before the sprite, which would be covered if the order were
        // reversed.
        Assert.Equal("rect", p.Calls[0].Kind);
        // ScreenToWorldPoint counts Y from the bottom, so the painter's Y is flipped first.
        var world = cam.ScreenToWorldPoint(new Vector3(cx, 1920 - cy, 0));
        Assert.True(Vector2.Distance(new Vector2(x, y), new Vector2(world.X, world.Y)) < 1e-3f);
    }

    [Fact]
    public void HigherSortingOrdersDrawLater()
    {
        using var host = new HeadlessHost();
        new GameObject("Cam").AddComponent<Camera>();
        var tex = new Texture2D(10, 10, "t");
        // Created first on purpose: creation order alone would draw it first, so only its sorting
        // order can put red last.
        var top = new GameObject("Top").AddComponent<SpriteRenderer>();
        top.Sprite = Sprite.Create(tex);
        top.SortingOrder = 2;
        top.Color = Color.Red;
        var bottom = new GameObject("Bottom").AddComponent<SpriteRenderer>();
        bottom.Sprite = Sprite.Create(tex);
        var p = new RecordingPainter();
        new SceneRenderer().Draw(host.Context, p, 540, 960);
        Assert.Equal([Color.White, Color.Red], p.OfKind("texture").Select(c => c.Color));
    }
}
