using Engine.Animation;
using Engine.Core;

namespace QuibbetTests.Animation;

// A small skeleton with two skins, an intro, a loop with an event, and the components the wrappers sit on.
internal static class WrapperFixtures
{
    public const string Json = """
    {
      "skin": "day", "animation": "idle", "mix": 0,
      "bones": [{ "name": "root" }, { "name": "body", "parent": "root", "y": 20 }],
      "slots": [{ "name": "body", "bone": "body", "attachment": "body" }],
      "skins": {
        "day": { "body": { "body": { "type": "ellipse", "width": 40, "height": 40, "color": "#FFD23F" } } },
        "night": { "body": { "body": { "type": "rect", "width": 40, "height": 40, "color": "#2B2D42" } } }
      },
      "animations": {
        "idle": { "duration": 1, "bones": { "body": { "translate": [[0, 0, 0], [1, 0, 4]] } } },
        "intro": { "duration": 0.5, "bones": { "body": { "scale": [[0, 0, 0], [0.5, 1, 1]] } } },
        "run": { "duration": 0.4, "bones": { "body": { "rotate": [[0, 0], [0.4, 10]] } }, "events": [[0.2, "step"]] },
        "pause": { "duration": 1, "bones": { "body": { "translate": [[0, 0, -5]] } } }
      }
    }
    """;

    public static SkeletonData Data() => SkeletonJson.Read(Json, "Wrapper");

    /// <summary>An interface object with a skeleton and the wrapper, built as a template would be.</summary>
    public static BaseSkeletonAnimation InterfaceSkeleton(string name = "Icon")
    {
        using (EngineContext.Current.Objects.BeginBuild())
        {
            var go = GameObject.CreateUI(name);
            var g = go.AddComponent<SkeletonGraphic>();
            g.SkeletonData = Data();
            return go.AddComponent<BaseSkeletonAnimation>();
        }
    }

    /// <summary>A scene object whose skeleton sits on a child, as the hero and the crabs have it.</summary>
    public static BaseSkeletonAnimation SceneSkeleton(string name = "Hero")
    {
        using (EngineContext.Current.Objects.BeginBuild())
        {
            var go = new GameObject(name);
            var child = new GameObject("Skeleton", go.Transform);
            child.AddComponent<SkeletonAnimation>().SkeletonData = Data();
            return go.AddComponent<BaseSkeletonAnimation>();
        }
    }
}
