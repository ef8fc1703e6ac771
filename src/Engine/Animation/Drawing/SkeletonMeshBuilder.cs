/*
 * Walks the skeleton's slots in draw order and appends each visible attachment to a DrawMesh: a
 * sprite as one textured quad, another kind as an untextured outline ring and fill. Affine joins
 * bone and attachment into one transform, and Add passes each point through it. Both paths choose
 * a batch and reserve room before adding, because the mesh's add methods do not grow its arrays.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Turns a posed skeleton into triangles in skeleton space, slot by slot in draw order.</summary>
public static class SkeletonMeshBuilder
{
    /// <summary>Clears <paramref name="mesh"/> and fills it with the skeleton's visible attachments.</summary>
    public static void Build(Skeleton skeleton, DrawMesh mesh, Color tint)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        ArgumentNullException.ThrowIfNull(mesh);
        mesh.Clear();
        var baseColor = tint * skeleton.Color;
        var order = skeleton.DrawOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not { } att) continue;
            var color = baseColor * slot.Color;
            if (color.A <= 0f) continue;
            var m = new Affine(slot.Bone, att);
            if (att.Kind == AttachmentKind.Sprite) AddSprite(mesh, att, m, color * att.Color);
            else AddShape(mesh, att, m, color);
        }
        // The last batch is recorded only here, since a batch is otherwise closed when a different
        // one starts.
        mesh.Finish();
    }

    private static void AddSprite(DrawMesh mesh, Attachment att, in Affine m, Color color)
    {
        if (att.ResolveTexture() is not { } tex || tex.Width <= 0 || tex.Height <= 0 || color.A <= 0f) return;
        var r = att.SourceRect ?? new Core.Rect(0, 0, tex.Width, tex.Height);
        // Pixels become 0..1 coordinates: x 32 and width 16 in a 64-wide texture give u0 0.5 and
        // u1 0.75. The size checks above keep the divisors positive.
        float u0 = r.X / tex.Width, v0 = r.Y / tex.Height, u1 = (r.X + r.Width) / tex.Width, v1 = (r.Y + r.Height) / tex.Height;
        var hw = att.Width / 2f;
        var hh = att.Height / 2f;
        mesh.UseBatch(tex, color);
        mesh.Reserve(4, 6);
        // The bottom corners take v1 because the mesh has y up while texture v grows downwards.
        var bl = Add(mesh, m, -hw, -hh, u0, v1);
        var br = Add(mesh, m, hw, -hh, u1, v1);
        var tr = Add(mesh, m, hw, hh, u1, v0);
        var tl = Add(mesh, m, -hw, hh, u0, v0);
        mesh.AddTriangle(bl, br, tr);
        mesh.AddTriangle(bl, tr, tl);
    }

    private static void AddShape(DrawMesh mesh, Attachment att, in Affine m, Color slotColor)
    {
        var rim = att.Rim;
        var n = rim.Length;
        // With an outline, n rim points need 3n + 1 vertices and 9n indices: 2n and 6n for the
        // ring, n + 1 and 3n for the fill.
        mesh.Reserve(att.MaxVertices, att.MaxIndices);
        var outline = slotColor * att.OutlineColor;
        if (att.OuterRim.Length == n && outline.A > 0f)
        {
            mesh.UseBatch(null, outline);
            var first = mesh.VertexCount;
            for (var i = 0; i < n; i++)
            {
                Add(mesh, m, rim[i].X, rim[i].Y, 0, 0);
                Add(mesh, m, att.OuterRim[i].X, att.OuterRim[i].Y, 0, 0);
            }
            for (var i = 0; i < n; i++)
            {
                // Rim points sit at even offsets and outer ones at odd. The modulo closes the
                // ring: with n = 4 the last step joins offset 6 to offset 0.
                var a = first + i * 2;
                var b = first + (i + 1) % n * 2;
                mesh.AddTriangle(a, a + 1, b + 1);
                mesh.AddTriangle(a, b + 1, b);
            }
        }
        var fill = slotColor * att.Color;
        if (fill.A <= 0f) return;
        mesh.UseBatch(null, fill);
        var centre = Add(mesh, m, att.Centre.X, att.Centre.Y, 0, 0);
        for (var i = 0; i < n; i++) Add(mesh, m, rim[i].X, rim[i].Y, 0, 0);
        for (var i = 0; i < n; i++) mesh.AddTriangle(centre, centre + 1 + i, centre + 1 + (i + 1) % n);
    }

    private static int Add(DrawMesh mesh, in Affine m, float x, float y, float u, float v)
    {
        var p = m.Apply(x, y);
        return mesh.AddVertex(p.X, p.Y, u, v);
    }

    /// <summary>Bone world matrix × the attachment's offset and rotation.</summary>
    private readonly struct Affine
    {
        private readonly float _a, _b, _c, _d, _x, _y;

        public Affine(Bone bone, Attachment att)
        {
            float cos = 1f, sin = 0f;
            if (att.Rotation != 0f)
            {
                var rad = att.Rotation * (MathF.PI / 180f);
                cos = MathF.Cos(rad);
                sin = MathF.Sin(rad);
            }
            // The attachment's rotation applies before the bone's matrix, while its offset goes
            // through the bone alone: with an identity bone and 90 degrees, (1, 0) lands at (0, 1)
            // plus the offset.
            _a = bone.A * cos + bone.B * sin;
            _b = -bone.A * sin + bone.B * cos;
            _c = bone.C * cos + bone.D * sin;
            _d = -bone.C * sin + bone.D * cos;
            _x = bone.A * att.X + bone.B * att.Y + bone.WorldX;
            _y = bone.C * att.X + bone.D * att.Y + bone.WorldY;
        }

        public Vector2 Apply(float x, float y) => new(_a * x + _b * y + _x, _c * x + _d * y + _y);
    }
}
