/*
 * Builds the default skin and the named skins from the "skins" object of a skeleton file. For each
 * skin and slot, ReadAttachment turns an entry into an attachment with its kind, placement,
 * colours and size, and ReadSprite adds the picture path and optional source rectangle.
 * CollectAttachmentNames must have run on the same root first: it checks that skins and slots are
 * objects and supplies the name indices used here.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

public static partial class SkeletonJson
{
    private static (Skin Default, Dictionary<string, Skin> Named) ReadSkins(JsonRead r, JsonElement root, SlotData[] slots,
        Dictionary<string, int> names)
    {
        var defaultSkin = new Skin("default", slots.Length);
        var named = new Dictionary<string, Skin>(StringComparer.Ordinal);
        var skins = r.Object(root, "skins", "file");
        if (skins.ValueKind != JsonValueKind.Object) return (defaultSkin, named);
        foreach (var skinProp in skins.EnumerateObject())
        {
            // Entries under "default" go into the skin made above, which stays out of the named
            // dictionary; SkeletonData.FindSkin handles that name separately.
            var skin = skinProp.Name == "default" ? defaultSkin : new Skin(skinProp.Name, slots.Length);
            if (skin != defaultSkin && !named.TryAdd(skin.Name, skin)) throw r.Error($"skin '{skin.Name}' is defined twice");
            foreach (var slotProp in skinProp.Value.EnumerateObject())
            {
                var slot = Array.Find(slots, s => s.Name == slotProp.Name)
                    ?? throw r.Error($"skin '{skin.Name}': unknown slot '{slotProp.Name}'");
                foreach (var attProp in slotProp.Value.EnumerateObject())
                {
                    var where = $"skin '{skin.Name}', slot '{slot.Name}', attachment '{attProp.Name}'";
                    var att = ReadAttachment(r, attProp.Name, attProp.Value, where);
                    // The lookup cannot miss, because the name table was filled from these same
                    // entries.
                    skin.SetAttachment(slot.Index, names[attProp.Name], names.Count, att);
                }
            }
        }
        return (defaultSkin, named);
    }

    private static Attachment ReadAttachment(JsonRead r, string name, JsonElement a, string where)
    {
        if (a.ValueKind != JsonValueKind.Object) throw r.Error($"{where} must be an object");
        // An attachment without a type is a rect.
        var kind = r.String(a, "type") switch
        {
            "sprite" => AttachmentKind.Sprite,
            "rect" or null => AttachmentKind.Rect,
            "ellipse" => AttachmentKind.Ellipse,
            "halfEllipse" => AttachmentKind.HalfEllipse,
            "triangle" => AttachmentKind.Triangle,
            var other => throw r.Error($"{where}: unknown type '{other}' (sprite, rect, ellipse, halfEllipse, triangle)"),
        };
        var att = new Attachment(name, kind)
        {
            X = r.Float(a, "x", 0f),
            Y = r.Float(a, "y", 0f),
            Rotation = r.Float(a, "rotation", 0f),
            Color = r.Color(a, "color", Color.White),
            CornerRadius = Math.Max(0f, r.Float(a, "radius", 0f)),
            OutlineColor = r.Color(a, "outline", Color.Black),
            OutlineWidth = Math.Max(0f, r.Float(a, "outlineWidth", 0f)),
        };
        // An outline is drawn only when its colour is given, so "outlineWidth" alone has no
        // effect.
        if (!a.TryGetProperty("outline", out _)) att.OutlineWidth = 0f;
        // Must precede the size lines, which fall back to the source rectangle. A rect of [0, 0,
        // 64, 32] with only "width": 128 gives 128 by 32.
        if (kind == AttachmentKind.Sprite) ReadSprite(r, a, att, where);
        att.Width = r.Float(a, "width", att.SourceRect?.Width ?? 0f);
        att.Height = r.Float(a, "height", att.SourceRect?.Height ?? 0f);
        // Written as negated comparisons so that NaN is refused as well as zero and negative
        // sizes.
        if (!(att.Width > 0f) || !(att.Height > 0f))
            throw r.Error($"{where} needs a positive width and height{(kind == AttachmentKind.Sprite ? " (or a rect)" : "")}");
        // Runs last, once the kind, size, corner radius and outline are settled.
        ShapeGeometry.Build(att);
        return att;
    }

    private static void ReadSprite(JsonRead r, JsonElement a, Attachment att, string where)
    {
        var path = r.String(a, "path") ?? throw r.Error($"{where}: a sprite needs a 'path'");
        if (!Services.ContentStore.IsSafeRelativePath(path)) throw r.Error($"{where}: '{path}' is not a content path");
        att.SpritePath = path;
        var rect = r.Array(a, "rect", where);
        // Without a rect the source stays null, and the entry must then state its own width and
        // height.
        if (rect.ValueKind != JsonValueKind.Array) return;
        if (rect.GetArrayLength() != 4) throw r.Error($"{where}: 'rect' must be [x, y, width, height] in pixels");
        var v = new float[4];
        for (var i = 0; i < 4; i++) v[i] = r.Number(rect[i], "rect");
        if (v[0] < 0 || v[1] < 0 || v[2] <= 0 || v[3] <= 0) throw r.Error($"{where}: 'rect' needs a positive size inside the picture");
        att.SourceRect = new Rect(v[0], v[1], v[2], v[3]);
    }
}
