/*
 * Supplies the skeleton that the animation tests share, and the pose sequence they run on it. Json
 * is parsed anew on each call of Data, Make pairs a skeleton with an animation state, and Pose
 * brings the two together for one frame.
 */
using Engine.Animation;

namespace EngineTests.Animation;

/// <summary>A small skeleton file: a body with an arm and an eye, two skins, and animations with known values.</summary>
internal static class TestSkeletons
{
    /// <summary>
    /// Tests depend on these numbers and on the order of entries. Slot order gives the draw order
    /// body, arm, eye. Translate keys are [time, x, y] offsets added to the setup position, so
    /// "idle" at 0.5 s puts the body at 50 + 5. The body attachment exists only in "red" and
    /// "blue", which leaves its slot empty when no skin is set.
    /// </summary>
    public const string Json = """
    {
      "skin": "red", "animation": "idle", "mix": 0,
      "bones": [
        { "name": "root" },
        { "name": "body", "parent": "root", "y": 50 },
        { "name": "arm", "parent": "body", "x": 20 }
      ],
      "slots": [
        { "name": "body", "bone": "body", "attachment": "body" },
        { "name": "arm", "bone": "arm", "attachment": "arm" },
        { "name": "eye", "bone": "body", "attachment": "eye" }
      ],
      "skins": {
        "default": {
          "arm": { "arm": { "type": "rect", "width": 10, "height": 30, "color": "#888888" } },
          "eye": { "eye": { "type": "ellipse", "width": 10, "height": 10 }, "lid": { "type": "rect", "width": 10, "height": 2 } }
        },
        "red": { "body": { "body": { "type": "ellipse", "width": 100, "height": 100, "color": "#FF0000" } } },
        "blue": { "body": { "body": { "type": "rect", "width": 80, "height": 120, "radius": 20, "color": "#0000FF", "outline": "#000000", "outlineWidth": 4 } } }
      },
      "animations": {
        "idle": { "bones": { "body": { "translate": [[0, 0, 0], [1, 0, 10]] } }, "events": [[0, "begin"], [0.5, "mid"]] },
        "move": { "bones": { "body": { "translate": [[0, 100, 0]] }, "arm": { "rotate": [[0, 90]] } } },
        "wave": { "duration": 0.5, "bones": { "arm": { "rotate": [[0, 0], [0.5, 90]] } } },
        "blink": { "duration": 0.4, "slots": { "eye": { "attachment": [[0, "lid"], [0.2, "eye"]], "color": [[0, "#FFFFFF", "stepped"], [0.2, "#FFFFFF00"]] } } },
        "hop": { "duration": 1, "bones": { "body": { "translate": [[0, 0, 0, "stepped"], [0.5, 0, 40, "smooth"], [1, 0, 0]] } } }
      }
    }
    """;

    /// <summary>
    /// Each caller gets its own instance, so a test may change settings such as DefaultMix without
    /// affecting another.
    /// </summary>
    public static SkeletonData Data() => SkeletonJson.Read(Json, "Test");

    /// <summary>A skeleton and a state for it, posed once by <see cref="Pose"/>.</summary>
    public static (Skeleton Skeleton, AnimationState State) Make()
    {
        var data = Data();
        // Skeleton and state are built from the same data instance, so the state's animations
        // refer to this skeleton's bones and slots.
        return (new Skeleton(data), new AnimationState(data));
    }

    /// <summary>Poses as a skeleton component does every frame.</summary>
    public static void Pose(Skeleton s, AnimationState state)
    {
        // The order matters: the reset clears what the previous frame left on bones and slots the
        // current animations do not key, Apply then writes the animated local values, and world
        // transforms come last because they are computed from those.
        s.SetToSetupPose();
        state.Apply(s);
        s.UpdateWorldTransform();
    }
}
