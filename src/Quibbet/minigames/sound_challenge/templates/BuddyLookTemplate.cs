/*
 * Builds the character's figure for one number out of coloured primitives. Build nests three
 * transforms: the root that it returns, a Model that carries the animator, and a Figure that holds
 * the visible parts, placed in its own space with the feet near y 0. Part makes and places one
 * primitive, Eye and Arm are called with opposite signs to make mirrored pairs, and Crown picks
 * the head ornament from Value.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quibbet.Scenes.SoundChallenge;

// The character's look for one number: a round buddy in the number's colour, facing +Z (the camera sees its
// back while it walks, and its face when it turns round to celebrate). The top of its head differs by number,
// so looks that share a hue still tell apart.
internal sealed class BuddyLookTemplate(int value) : Template<Transform>
{
    /// <summary>
    /// The skin switcher takes number v from index v - 1, so the template at index 0 must carry 1
    /// for look and number to agree.
    /// </summary>
    public int Value { get; } = value;

    protected override Transform Build(Transform? parent)
    {
        var color = SoundChallengeArt.ValueColor(Value);
        var root = new GameObject("Look" + Value, parent).Transform;
        var model = new GameObject("Model", root).Transform;
        var animator = model.GameObject.AddComponent<Animator>();
        animator.RuntimeAnimatorController = LookMotions.Controller;
        // The animator is added first because this component is handed it to work on.
        model.GameObject.AddComponent<AnimationCharacterFarmeByFarme>().animator = animator;
        var figure = new GameObject("Figure", model).Transform;

        Part(figure, "Body", PrimitiveType.Sphere, new(0f, 0.62f, 0f), new(1.05f, 1.12f, 0.98f), color);
        // Centred at z 0.3 with a depth of 0.42, the belly reaches z 0.51, just past the body's
        // front at 0.49; set further back, the lighter patch would vanish inside the body.
        Part(figure, "Belly", PrimitiveType.Sphere, new(0f, 0.55f, 0.3f), new(0.66f, 0.7f, 0.42f), SoundChallengeArt.Lighter(color, 0.6f));
        // On the -Z side, so it is what the camera sees during the walk.
        Part(figure, "Backpack", PrimitiveType.Cube, new(0f, 0.66f, -0.44f), new(0.56f, 0.5f, 0.22f), SoundChallengeArt.Darker(color, 0.2f));
        Eye(figure, "EyeL", -0.2f);
        Eye(figure, "EyeR", 0.2f);
        Part(figure, "CheekL", PrimitiveType.Sphere, new(-0.33f, 0.72f, 0.36f), new(0.14f, 0.08f, 0.06f), Color.FromHex("#FF8FB1"));
        Part(figure, "CheekR", PrimitiveType.Sphere, new(0.33f, 0.72f, 0.36f), new(0.14f, 0.08f, 0.06f), Color.FromHex("#FF8FB1"));
        Part(figure, "Mouth", PrimitiveType.Sphere, new(0f, 0.66f, 0.47f), new(0.16f, 0.07f, 0.05f), Color.FromHex("#5A2A3A"));
        Arm(figure, "ArmL", -1f, color);
        Arm(figure, "ArmR", 1f, color);
        var shoe = SoundChallengeArt.Darker(color, 0.45f);
        Part(figure, "FootL", PrimitiveType.Sphere, new(-0.25f, 0.09f, 0.06f), new(0.34f, 0.2f, 0.46f), shoe);
        Part(figure, "FootR", PrimitiveType.Sphere, new(0.25f, 0.09f, 0.06f), new(0.34f, 0.2f, 0.46f), shoe);
        Crown(figure, color);
        return root;
    }

    private static MeshRenderer Part(Transform parent, string name, PrimitiveType type, Vector3 at, Vector3 size, Color color)
    {
        var r = MeshRenderer.CreatePrimitive(type, name, parent, color);
        r.Transform.LocalPosition = at;
        r.Transform.LocalScale = size;
        return r;
    }

    private static void Eye(Transform figure, string name, float x)
    {
        Part(figure, name, PrimitiveType.Sphere, new(x, 0.86f, 0.36f), new(0.25f, 0.29f, 0.2f), Color.White);
        // The pupil ends at z 0.48 and the eyeball at 0.46, so the pupil shows in front; the
        // factor 1.05 shifts it slightly outwards, from 0.2 to 0.21.
        Part(figure, name + "Pupil", PrimitiveType.Sphere, new(x * 1.05f, 0.85f, 0.45f), new(0.12f, 0.15f, 0.06f), Color.FromHex("#283060"));
    }

    // Arms hang from a shoulder joint, so the swing turns them about the shoulder.
    private static void Arm(Transform figure, string name, float side, Color color)
    {
        var shoulder = new GameObject(name, figure).Transform;
        shoulder.LocalPosition = new Vector3(0.5f * side, 0.78f, 0f);
        shoulder.LocalEulerAngles = new Vector3(0f, 0f, 20f * side);
        // The hand spans y -0.42 to -0.02 below the joint, so it hangs from it. With side 1 the 20
        // degree tilt swings its centre outwards, to about x 0.59, y 0.58 in the figure; side -1
        // mirrors this.
        Part(shoulder, "Hand", PrimitiveType.Sphere, new(0.02f * side, -0.22f, 0f), new(0.2f, 0.4f, 0.2f), color);
    }

    private void Crown(Transform figure, Color color)
    {
        var dark = SoundChallengeArt.Darker(color, 0.25f);
        // Neighbouring numbers get different shapes: 4, 8, 12 and 16 an antenna, 1, 5, 9 and 13
        // round ears, 2, 6, 10 and 14 box ears, and the others tufts.
        switch (Value % 4)
        {
            case 0:
                // Spans y 1.16 to 1.5, so its foot sinks just below the body's top at 1.18 and
                // leaves no gap.
                Part(figure, "Antenna", PrimitiveType.Cube, new(0f, 1.33f, 0f), new(0.05f, 0.34f, 0.05f), dark);
                Part(figure, "AntennaTip", PrimitiveType.Sphere, new(0f, 1.52f, 0f), new(0.16f, 0.16f, 0.16f), Color.FromHex("#FFC83A"));
                break;
            case 1:
                Part(figure, "EarL", PrimitiveType.Sphere, new(-0.34f, 1.16f, 0f), new(0.3f, 0.3f, 0.16f), dark);
                Part(figure, "EarR", PrimitiveType.Sphere, new(0.34f, 1.16f, 0f), new(0.3f, 0.3f, 0.16f), dark);
                break;
            case 2:
                var left = Part(figure, "EarL", PrimitiveType.Cube, new(-0.27f, 1.17f, 0f), new(0.22f, 0.3f, 0.12f), dark);
                // The two ears turn by opposite angles, so both lean outwards.
                left.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
                var right = Part(figure, "EarR", PrimitiveType.Cube, new(0.27f, 1.17f, 0f), new(0.22f, 0.3f, 0.12f), dark);
                right.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
                break;
            default:
                Part(figure, "Tuft", PrimitiveType.Sphere, new(0f, 1.22f, 0.02f), new(0.22f, 0.26f, 0.22f), dark);
                Part(figure, "TuftL", PrimitiveType.Sphere, new(-0.13f, 1.18f, 0f), new(0.16f, 0.2f, 0.16f), dark);
                Part(figure, "TuftR", PrimitiveType.Sphere, new(0.13f, 1.18f, 0f), new(0.16f, 0.2f, 0.16f), dark);
                break;
        }
    }
}
