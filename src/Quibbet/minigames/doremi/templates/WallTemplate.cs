/*
 * Builds one wall for a step, with its opening centred on the given height. Build works out the
 * edges of the opening, closes the space around it with four Brick blocks, outlines it with Frame,
 * then fills it with a solid pane. The ObstacleWall trigger is given that pane, so it has the
 * object that blocks the way. The root's WallNote carries the step and height for other code to
 * read.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering3D;

namespace Quibbet.Scenes.DoReMi;

/// <summary>
/// A wall across the road with one opening at a step's height: four brick blocks tagged "Obstacle" around a
/// glowing pane ("objectCollider") and, just in front of the pane, the trigger that opens it ("ObstacleWall").
/// </summary>
internal sealed class WallTemplate(int step, float height) : Template<Transform>
{
    protected override Transform Build(Transform? parent)
    {
        var root = new GameObject("Wall" + step, parent);
        var t = root.Transform;
        var note = root.AddComponent<WallNote>();
        note.step = step;
        note.height = height;
        var open = CourseArt.Opening;
        float halfW = CourseArt.RoadWidth / 2f, d = CourseArt.WallDepth, bottom = CourseArt.RoadTop;
        // For a height of 10 the opening runs from 7.6 to 12.4 and each side piece is (9 - 5.2) /
        // 2 = 1.9 wide. The height has to stay between 1.4 and 45.6, or the bottom or top brick
        // would get no positive size.
        float holeLow = height - open.Y / 2f, holeHigh = height + open.Y / 2f, side = (CourseArt.RoadWidth - open.X) / 2f;
        // Each of these two bricks is centred midway between its ends: at height 10 this one spans
        // -1 to 7.6, so its centre is 3.3 and its size 8.6.
        Brick(t, "WallBottom", new Vector3(0, (bottom + holeLow) / 2f, 0), new Vector3(CourseArt.RoadWidth, holeLow - bottom, d));
        Brick(t, "WallTop", new Vector3(0, (holeHigh + CourseArt.WallTop) / 2f, 0), new Vector3(CourseArt.RoadWidth, CourseArt.WallTop - holeHigh, d));
        // The side bricks are only as tall as the opening, so they meet the bottom and top bricks
        // without overlapping them.
        Brick(t, "WallLeft", new Vector3(-(halfW - side / 2f), height, 0), new Vector3(side, open.Y, d));
        Brick(t, "WallRight", new Vector3(halfW - side / 2f, height, 0), new Vector3(side, open.Y, d));

        // StepColor clamps the step into the palette, while the object's name and WallNote keep
        // the step as given.
        var color = CourseArt.StepColor(step);
        // A bright frame round the opening so it reads from far away.
        Frame(t, height, open, color);
        var pane = CourseArt.Block(t, "objectCollider", new Vector3(0, height, 0), new Vector3(open.X, open.Y, 0.25f), color.WithAlpha(0.55f));
        pane.Material.Unlit = true;
        // The trigger spans z from -1.7 to -0.5 and the pane from -0.125 to 0.125, so a ball
        // coming from negative z touches the trigger before the pane.
        var wall = CourseArt.Trigger<ObstacleWall>(t, "ObstacleWall", new Vector3(0, height, -d / 2f - 0.5f), new Vector3(open.X, open.Y, 1.2f));
        wall.objectCollider = pane.GameObject;
        return t;
    }

    private static void Brick(Transform parent, string name, Vector3 center, Vector3 size)
    {
        var r = CourseArt.Block(parent, name, center, size, Color(0.96f), "Obstacle");
        // Repeats the texture about once per 3 units so that bricks keep a similar scale on pieces
        // of different size. Max keeps at least one full repeat: 9 wide gives 3, 1.9 wide gives 1.
        r.Material.MainTextureScale = new Vector2(MathF.Max(1f, size.X / 3f), MathF.Max(1f, size.Y / 3f));
        r.GameObject.AddComponent<WallDecorator>().meshRenderer = r;
    }

    private static void Frame(Transform parent, float height, Vector2 open, Engine.Rendering.Color color)
    {
        const float bar = 0.35f;
        // The bars are 0.2 deep and centred at z -0.65, so they stand 0.15 proud of the wall's
        // front face at -0.6 and do not flicker against it.
        var z = -CourseArt.WallDepth / 2f - 0.05f;
        CourseArt.Prop(parent, PrimitiveType.Cube, "FrameTop", new Vector3(0, height + open.Y / 2f + bar / 2f, z), new Vector3(open.X + 2 * bar, bar, 0.2f), color, unlit: true);
        CourseArt.Prop(parent, PrimitiveType.Cube, "FrameBottom", new Vector3(0, height - open.Y / 2f - bar / 2f, z), new Vector3(open.X + 2 * bar, bar, 0.2f), color, unlit: true);
        CourseArt.Prop(parent, PrimitiveType.Cube, "FrameLeft", new Vector3(-open.X / 2f - bar / 2f, height, z), new Vector3(bar, open.Y, 0.2f), color, unlit: true);
        CourseArt.Prop(parent, PrimitiveType.Cube, "FrameRight", new Vector3(open.X / 2f + bar / 2f, height, z), new Vector3(bar, open.Y, 0.2f), color, unlit: true);
    }

    private static Engine.Rendering.Color Color(float v) => new(v, v, v);
}
