/*
 * Builds a ball's look from sphere props: body, shine, a pair of eyes, pupils and cheeks, and a
 * smile. Everything hangs under one new object, whose transform Build returns.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quibbet.Scenes.DoReMi;

/// <summary>A cheerful ball: a glossy body with big eyes and rosy cheeks looking back at the camera.</summary>
internal sealed class BallLookTemplate(string name, Color body) : Template<Transform>
{
    protected override Transform Build(Transform? parent)
    {
        var look = new GameObject(name, parent);
        var t = look.Transform;
        // Only the body follows BallRadius; the face uses fixed offsets, so a new radius means
        // moving those parts too.
        var d = CourseArt.BallRadius * 2f;
        CourseArt.Prop(t, PrimitiveType.Sphere, "Body", Vector3.Zero, new Vector3(d), body);
        CourseArt.Prop(t, PrimitiveType.Sphere, "Shine", new Vector3(0.55f, 0.75f, -0.75f), new Vector3(0.55f, 0.4f, 0.4f), Color.White.WithAlpha(0.85f), unlit: true);
        // The side value mirrors the X offsets. Negative Z faces the camera, and the pupils at
        // -1.42 sit in front of the eyes at -1.28 so they are not hidden.
        foreach (var side in new[] { -1f, 1f })
        {
            CourseArt.Prop(t, PrimitiveType.Sphere, "Eye", new Vector3(side * 0.5f, 0.35f, -1.28f), new Vector3(0.62f, 0.72f, 0.3f), Color.White);
            CourseArt.Prop(t, PrimitiveType.Sphere, "Pupil", new Vector3(side * 0.47f, 0.32f, -1.42f), new Vector3(0.32f, 0.4f, 0.12f), Color.FromHex("#283060"), unlit: true);
            CourseArt.Prop(t, PrimitiveType.Sphere, "Cheek", new Vector3(side * 0.9f, -0.2f, -1.12f), new Vector3(0.4f, 0.25f, 0.12f), Color.FromHex("#FF7FA8"), unlit: true);
        }
        CourseArt.Prop(t, PrimitiveType.Sphere, "Smile", new Vector3(0f, -0.35f, -1.42f), new Vector3(0.5f, 0.16f, 0.1f), Color.FromHex("#283060"), unlit: true);
        return t;
    }
}
