/*
 * Builds the finish of the course from primitives: two posts with knobs, a chequered banner
 * between them, a line on the ground and an invisible trigger box. The sizes across the road
 * derive from half, the distance from the road's middle to a post's centre, so the arch follows a
 * change of NumberWallTemplate.RoadHalfWidth. CourseFinish, added to the trigger object, is what
 * responds to the player's arrival.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quibbet.Scenes.SoundChallenge;

// The finish: a golden arch with a chequered banner and a trigger across the road that wins the level.
internal sealed class FinishArchTemplate : Template<Transform>
{
    protected override Transform Build(Transform? parent)
    {
        var root = new GameObject("finishObject", parent).Transform;
        var gold = Color.FromHex("#FFC83A");
        // The posts are 0.5 wide, so their inner faces stand 0.2 outside the road's edge.
        var half = NumberWallTemplate.RoadHalfWidth + 0.45f;
        Prop(root, "PostL", new(-half, 2.2f, 0f), new(0.5f, 4.4f, 0.5f), gold);
        Prop(root, "PostR", new(half, 2.2f, 0f), new(0.5f, 4.4f, 0.5f), gold);
        Prop(root, "KnobL", new(-half, 4.6f, 0f), new(0.8f, 0.8f, 0.8f), gold, PrimitiveType.Sphere);
        Prop(root, "KnobR", new(half, 4.6f, 0f), new(0.8f, 0.8f, 0.8f), gold, PrimitiveType.Sphere);
        const int squares = 10;
        var cell = 2f * half / squares;
        for (var i = 0; i < squares; i++)
            for (var row = 0; row < 2; row++)
            {
                var dark = (i + row) % 2 == 0;
                // If half were 3, cell would be 0.6 and the centres would run from -2.7 to 2.7, so
                // the squares exactly fill the span between the post centres.
                var r = Prop(root, "Banner", new(-half + cell * (i + 0.5f), 3.7f + row * cell, 0f), new(cell, cell, 0.15f),
                    dark ? Color.FromHex("#283060") : Color.White);
                r.Material.Unlit = true;
            }
        var line = Prop(root, "Line", new(0f, 0.03f, 0f), new(2f * half, 1f, 0.5f), Color.White, PrimitiveType.Plane);
        line.Material.Unlit = true;

        var trigger = new GameObject("CourseFinish", root);
        trigger.Transform.LocalPosition = new Vector3(0f, 1.5f, 0.6f);
        var box = trigger.AddComponent<BoxCollider>();
        // With the offset above, the box covers y 0 to 3 and z 0.1 to 1.1, so a player walking
        // along +Z passes under the banner first.
        box.Size = new Vector3(2f * half, 3f, 1f);
        box.IsTrigger = true;
        trigger.AddComponent<CourseFinish>();
        return root;
    }

    private static MeshRenderer Prop(Transform parent, string name, Vector3 at, Vector3 size, Color color,
        PrimitiveType type = PrimitiveType.Cube)
    {
        var r = MeshRenderer.CreatePrimitive(type, name, parent, color);
        r.Transform.LocalPosition = at;
        r.Transform.LocalScale = size;
        return r;
    }
}
