using System.Text.Json;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Reads skeleton files (content/Animations/*.json). Shape of a file (skeleton units, y up, degrees):
/// <code>
/// { "skin": "Bean", "animation": "idle", "mix": 0.1, "curve": "smooth", "bounds": [x, y, w, h],
///   "mixes": [["idle", "run", 0.2]],
///   "bones": [{ "name": "root" }, { "name": "body", "parent": "root", "x": 0, "y": 40, "rotation": 0, "scaleX": 1, "scaleY": 1 }],
///   "slots": [{ "name": "body", "bone": "body", "attachment": "body", "color": "#FFFFFF" }],
///   "skins": { "default": { "body": { "body": { "type": "ellipse", "width": 120, "height": 100, "color": "#7ED957",
///                                                "outline": "#3B6B2A", "outlineWidth": 6 } } } },
///   "animations": { "idle": { "duration": 1.2, "curve": "smooth",
///       "bones": { "body": { "translate": [[0, 0, 0], [0.6, 0, 8]], "rotate": [[0, 0]], "scale": [[0, 1, 1, "linear"]] } },
///       "slots": { "lid": { "color": [[0, "#FFFFFF"]], "attachment": [[0, "lid"], [0.1, null]] } },
///       "events": [[0.5, "step"]] } } }
/// </code>
/// Attachment types: sprite (path, optional rect [x, y, w, h] in pixels, width, height), rect (radius), ellipse,
/// halfEllipse (flat side up), triangle (point up); all take x, y, rotation, width, height, color, outline, outlineWidth.
/// Keys are [time, values..., optional curve]; a key's curve shapes the way to the next key.
/// </summary>
public static partial class SkeletonJson
{
    /// <summary>Parses a skeleton file; <paramref name="name"/> names it in errors. Fails with a clear message.</summary>
    public static SkeletonData Read(string json, string name)
    {
        ArgumentNullException.ThrowIfNull(json);
        var r = new JsonRead(name);
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw r.Error($"not valid JSON ({e.Message})"); }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw r.Error("the file must hold one object");
            var bones = ReadBones(r, root);
            var names = CollectAttachmentNames(r, root);
            var slots = ReadSlots(r, root, bones, names);
            var defaultCurve = r.Curve(r.String(root, "curve"), CurveType.Linear, "file");
            var (defaultSkin, skins) = ReadSkins(r, root, slots, names);
            var animations = ReadAnimations(r, root, bones, slots, names, defaultCurve);
            var data = new SkeletonData(name, bones, slots, [.. names.Keys], defaultSkin, skins, animations)
            {
                DefaultMix = Math.Max(0f, r.Float(root, "mix", 0.1f)),
                InitialSkin = r.String(root, "skin"),
                StartAnimation = r.String(root, "animation"),
            };
            if (data.InitialSkin is { } s && data.FindSkin(s) is null) throw r.Error($"initial skin '{s}' is not defined");
            if (data.StartAnimation is { } a && data.FindAnimation(a) is null) throw r.Error($"start animation '{a}' is not defined");
            ReadBounds(r, root, data);
            ReadMixes(r, root, data);
            return data;
        }
    }

    private static BoneData[] ReadBones(JsonRead r, JsonElement root)
    {
        var list = r.Array(root, "bones", "file");
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0) throw r.Error("a skeleton needs at least one bone");
        var bones = new List<BoneData>();
        foreach (var b in list.EnumerateArray())
        {
            var name = r.RequiredString(b, "name", $"bone {bones.Count}");
            if (bones.Exists(x => x.Name == name)) throw r.Error($"bone '{name}' is defined twice");
            var parentName = r.String(b, "parent");
            BoneData? parent = null;
            if (parentName is not null)
                parent = bones.Find(x => x.Name == parentName) ?? throw r.Error($"bone '{name}': parent '{parentName}' must be listed before it");
            else if (bones.Count > 0) throw r.Error($"bone '{name}' needs a parent (only the first bone is the root)");
            var scale = r.Float(b, "scale", 1f);
            bones.Add(new BoneData(bones.Count, name, parent)
            {
                X = r.Float(b, "x", 0f),
                Y = r.Float(b, "y", 0f),
                Rotation = r.Float(b, "rotation", 0f),
                ScaleX = r.Float(b, "scaleX", scale),
                ScaleY = r.Float(b, "scaleY", scale),
            });
        }
        return [.. bones];
    }

    private static SlotData[] ReadSlots(JsonRead r, JsonElement root, BoneData[] bones, Dictionary<string, int> names)
    {
        var list = r.Array(root, "slots", "file");
        var slots = new List<SlotData>();
        if (list.ValueKind != JsonValueKind.Array) return [];
        foreach (var s in list.EnumerateArray())
        {
            var name = r.RequiredString(s, "name", $"slot {slots.Count}");
            if (slots.Exists(x => x.Name == name)) throw r.Error($"slot '{name}' is defined twice");
            var boneName = r.RequiredString(s, "bone", $"slot '{name}'");
            var bone = Array.Find(bones, b => b.Name == boneName) ?? throw r.Error($"slot '{name}': unknown bone '{boneName}'");
            var att = r.String(s, "attachment");
            slots.Add(new SlotData(slots.Count, name, bone)
            {
                Color = r.Color(s, "color", Color.White),
                AttachmentNameIndex = att is null ? -1 : names.TryGetValue(att, out var i) ? i : throw r.Error($"slot '{name}': attachment '{att}' is in no skin"),
            });
        }
        return [.. slots];
    }

    private static Dictionary<string, int> CollectAttachmentNames(JsonRead r, JsonElement root)
    {
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        var skins = r.Object(root, "skins", "file");
        if (skins.ValueKind != JsonValueKind.Object) return names;
        foreach (var skin in skins.EnumerateObject())
        {
            if (skin.Value.ValueKind != JsonValueKind.Object) throw r.Error($"skin '{skin.Name}' must be an object");
            foreach (var slot in skin.Value.EnumerateObject())
            {
                if (slot.Value.ValueKind != JsonValueKind.Object) throw r.Error($"skin '{skin.Name}', slot '{slot.Name}' must be an object");
                foreach (var att in slot.Value.EnumerateObject())
                    names.TryAdd(att.Name, names.Count);
            }
        }
        return names;
    }

    private static void ReadBounds(JsonRead r, JsonElement root, SkeletonData data)
    {
        var b = r.Array(root, "bounds", "file");
        if (b.ValueKind != JsonValueKind.Array) return;
        if (b.GetArrayLength() != 4) throw r.Error("'bounds' must be [x, y, width, height]");
        var v = new float[4];
        for (var i = 0; i < 4; i++) v[i] = r.Number(b[i], "bounds");
        if (v[2] <= 0 || v[3] <= 0) throw r.Error("'bounds' needs a positive width and height");
        data.Bounds = new Rect(v[0], v[1], v[2], v[3]);
    }

    private static void ReadMixes(JsonRead r, JsonElement root, SkeletonData data)
    {
        var list = r.Array(root, "mixes", "file");
        if (list.ValueKind != JsonValueKind.Array) return;
        foreach (var m in list.EnumerateArray())
        {
            if (m.ValueKind != JsonValueKind.Array || m.GetArrayLength() != 3 || m[0].ValueKind != JsonValueKind.String || m[1].ValueKind != JsonValueKind.String)
                throw r.Error("each mix is [from, to, seconds]");
            try { data.SetMix(m[0].GetString()!, m[1].GetString()!, r.Number(m[2], "mix")); }
            catch (ArgumentException e) { throw r.Error($"mix: {e.Message}"); }
        }
    }
}
