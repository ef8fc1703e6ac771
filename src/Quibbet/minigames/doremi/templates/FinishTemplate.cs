/*
 * Builds the finish as one root object at the course centre line, with two posts, a banner of
 * twenty tiles and a trigger carrying CourseFinish. Posts and tiles are made with Prop and have no
 * collider, so the trigger box alone notices the ball.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quibbet.Scenes.DoReMi;

/// <summary>The finish: a golden arch with a chequered banner and a trigger across the whole course that wins.</summary>
internal sealed class FinishTemplate : Template<Transform>
{
    protected override Transform Build(Transform? parent)
    {
        var root = new GameObject("finishObject", parent);
        var t = root.Transform;
        var gold = Color.FromHex("#FFC83A");
        // Half the distance between the posts: 9 / 2 + 0.8 = 5.3, which leaves them just outside
        // the road.
        var half = CourseArt.RoadWidth / 2f + 0.8f;
        CourseArt.Prop(t, PrimitiveType.Cube, "PostLeft", new Vector3(-half, 22f, 0), new Vector3(1.2f, 46f, 1.2f), gold);
        CourseArt.Prop(t, PrimitiveType.Cube, "PostRight", new Vector3(half, 22f, 0), new Vector3(1.2f, 46f, 1.2f), gold);
        for (var i = 0; i < 10; i++)
            for (var row = 0; row < 2; row++)
            {
                // Adding column and row flips the colour between neighbours both ways, which gives
                // the chequers.
                var dark = (i + row) % 2 == 0;
                // Ten tiles fill the gap between the posts' inner faces: (10.6 - 1.2) / 10 = 0.94
                // wide, with centres from -4.23 to 4.23.
                CourseArt.Prop(t, PrimitiveType.Cube, "Banner", new Vector3(-half + 0.6f + (2 * half - 1.2f) * (i + 0.5f) / 10f, 44f + row * 1.1f, 0),
                    new Vector3((2 * half - 1.2f) / 10f, 1.1f, 0.4f), dark ? Color.FromHex("#283060") : Color.White, unlit: true);
            }
        // Centred at 22 and 50 high, the box covers heights -3 to 47, from below the road top to
        // the banner.
        CourseArt.Trigger<CourseFinish>(t, "CourseFinish", new Vector3(0, 22f, 0), new Vector3(2 * half, 50f, 1f));
        return t;
    }
}
