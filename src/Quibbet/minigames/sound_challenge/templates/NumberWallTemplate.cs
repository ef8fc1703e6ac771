/*
 * Builds one wall as a tree: two posts and a lintel that stay put, and a gate object that owns the
 * coloured door, the collider and the obstacle component. The number is made apart, under the
 * labels transform passed in, and tied to the gate through a label point it follows and a
 * reference the obstacle keeps. Value drives the gate's colour, the icon, the text and the number
 * the obstacle holds.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.SoundChallenge;

// A numbered wall across the road: a brick arch (dressed by the course theme) holding a gate in the number's
// colour. Only the gate blocks the way and folds down when it opens; its number floats over it on the
// course's label layer.
internal sealed class NumberWallTemplate(int value, Transform labels) : Template<Transform>
{
    public const float RoadHalfWidth = 2.5f;
    public const float GateHeight = 3.2f;
    public const float GateDepth = 0.4f;
    public const float LabelHeight = 1.75f;
    public const float LabelSize = 260f;

    public int Value { get; } = value;

    protected override Transform Build(Transform? parent)
    {
        var root = new GameObject("Wall" + Value, parent).Transform;
        // Half of the 0.64 width is added to the road's half width, so the post spans x from -3.14
        // to -2.5 and its inner face meets the road's edge.
        Brick(root, "PostL", new(-RoadHalfWidth - 0.32f, 1.95f, 0f), new(0.64f, 3.9f, 0.8f));
        Brick(root, "PostR", new(RoadHalfWidth + 0.32f, 1.95f, 0f), new(0.64f, 3.9f, 0.8f));
        Brick(root, "Lintel", new(0f, 3.85f, 0f), new(2f * RoadHalfWidth + 1.4f, 0.6f, 0.9f));

        // The moving parts hang under this object, so turning it carries the door, badge, collider
        // and label point together while the bricks stay.
        var gate = new GameObject("Gate", root);
        gate.Tag = PlayerObjectControl.ObstacleTag;
        var color = SoundChallengeArt.ValueColor(Value);
        Block(gate.Transform, "Frame", new(0f, GateHeight / 2f, 0f), new(2f * RoadHalfWidth, GateHeight, 0.26f), SoundChallengeArt.Darker(color));
        // The fronts step towards negative z so that none lies level with another: frame -0.13,
        // door -0.17, band -0.2, badge -0.22, and the label point at -0.3.
        Block(gate.Transform, "Door", new(0f, GateHeight / 2f, -0.04f), new(2f * RoadHalfWidth - 0.36f, GateHeight - 0.36f, 0.26f), color);
        Block(gate.Transform, "Band", new(0f, 0.55f, -0.1f), new(2f * RoadHalfWidth - 0.36f, 0.22f, 0.2f), SoundChallengeArt.Lighter(color));
        Block(gate.Transform, "Badge", new(0f, LabelHeight, -0.14f), new(1.9f, 1.9f, 0.16f), Color.White, PrimitiveType.Sphere)
            .Material.Unlit = true;
        var labelPoint = new GameObject("LabelPoint", gate.Transform).Transform;
        labelPoint.LocalPosition = new Vector3(0f, LabelHeight, -0.3f);

        var box = gate.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f * RoadHalfWidth, GateHeight, GateDepth);
        // The gate's origin is at ground level, so the box is raised by half its height to span 0
        // to 3.2.
        box.Center = new Vector3(0f, GateHeight / 2f, 0f);
        var obstacle = gate.AddComponent<ObstacleSoundChallenge>();
        obstacle.valueChallenge = Value;
        obstacle.boxCollider = box;
        obstacle.label = Label(labelPoint).GameObject;
        return root;
    }

    private static void Brick(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var r = Block(parent, name, at, size, Color.White);
        // One texture repeat covers 1.6 units, and never less than one repeat is used: the 6.4 by
        // 0.6 lintel gets 4 by 1, a post 1 by about 2.44.
        r.Material.MainTextureScale = new Vector2(MathF.Max(1f, size.X / 1.6f), MathF.Max(1f, size.Y / 1.6f));
        r.GameObject.AddComponent<WallDecorator>().meshRenderer = r;
    }

    private static MeshRenderer Block(Transform parent, string name, Vector3 at, Vector3 size, Color color,
        PrimitiveType type = PrimitiveType.Cube)
    {
        var r = MeshRenderer.CreatePrimitive(type, name, parent, color);
        r.Transform.LocalPosition = at;
        r.Transform.LocalScale = size;
        return r;
    }

    private RectTransform Label(Transform point)
    {
        var node = Ui.Node(labels, "WallLabel" + Value, new Vector2(LabelSize, LabelSize));
        var icon = Ui.NewImage(node, "Icon", new Vector2(LabelSize, LabelSize));
        // Values count from 1 and icons from 0, so Value must lie between 1 and the number of
        // icons or this throws.
        icon.Sprite = SoundChallengeArt.ValueIcons()[Value - 1];
        icon.RaycastTarget = false;
        Ui.Title(node, "Number", Value.ToString(System.Globalization.CultureInfo.InvariantCulture), 150f,
            size: new Vector2(LabelSize, LabelSize));
        node.GameObject.AddComponent<CanvasGroup>();
        var follow = node.GameObject.AddComponent<CourseLabel>();
        follow.target = point;
        follow.referenceDistance = 6f;
        follow.maxScale = 1.2f;
        return node;
    }
}
