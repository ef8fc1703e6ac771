/*
 * Turns the "animations" object of a skeleton file into clips, one per property. ReadAnimation
 * resolves bone and slot names to indices, then hands each channel to a key reader that checks the
 * entries and returns them in time order. The readers share one running latest time, passed by
 * ref, which becomes the clip's length when the file gives none. A curve is handed down from file
 * to animation to key, each level able to name its own. Bones, slots and attachment names must be
 * read beforehand, because keys refer to them by index.
 */
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Animation;

public static partial class SkeletonJson
{
    private static Dictionary<string, SkeletonClip> ReadAnimations(JsonRead r, JsonElement root, BoneData[] bones,
        SlotData[] slots, Dictionary<string, int> names, CurveType defaultCurve)
    {
        var result = new Dictionary<string, SkeletonClip>(StringComparer.Ordinal);
        var anims = r.Object(root, "animations", "file");
        // A file without animations is valid and gives an empty dictionary.
        if (anims.ValueKind != JsonValueKind.Object) return result;
        foreach (var prop in anims.EnumerateObject())
        {
            if (prop.Value.ValueKind != JsonValueKind.Object) throw r.Error($"animation '{prop.Name}' must be an object");
            // JsonDocument keeps repeated property names, so without this check a second animation
            // of the same name would silently replace the first.
            if (result.ContainsKey(prop.Name)) throw r.Error($"animation '{prop.Name}' is defined twice");
            result[prop.Name] = ReadAnimation(r, prop.Name, prop.Value, bones, slots, names, defaultCurve);
        }
        return result;
    }

    private static SkeletonClip ReadAnimation(JsonRead r, string name, JsonElement a, BoneData[] bones, SlotData[] slots,
        Dictionary<string, int> names, CurveType fileCurve)
    {
        var where = $"animation '{name}'";
        var curve = r.Curve(r.String(a, "curve"), fileCurve, where);
        // Latest time seen in any channel or event. Bone keys ending at 0.6 and an event at 0.5
        // leave 0.6 here.
        var last = 0f;
        var boneTimelines = new List<BoneTimeline>();
        var boneObj = r.Object(a, "bones", where);
        if (boneObj.ValueKind == JsonValueKind.Object)
            foreach (var bp in boneObj.EnumerateObject())
            {
                var bone = Array.Find(bones, b => b.Name == bp.Name) ?? throw r.Error($"{where}: unknown bone '{bp.Name}'");
                var w = $"{where}, bone '{bone.Name}'";
                // The number is how many values follow the time in a key: two for x and y, one for
                // degrees. A channel that is absent becomes an empty array, which SkeletonClip
                // treats as not keyed and leaves alone when applying.
                var tl = new BoneTimeline(bone.Index,
                    BoneKeys(r, bp.Value, "translate", 2, curve, w, ref last),
                    BoneKeys(r, bp.Value, "rotate", 1, curve, w, ref last),
                    BoneKeys(r, bp.Value, "scale", 2, curve, w, ref last));
                boneTimelines.Add(tl);
            }
        var slotTimelines = new List<SlotTimeline>();
        var slotObj = r.Object(a, "slots", where);
        if (slotObj.ValueKind == JsonValueKind.Object)
            foreach (var sp in slotObj.EnumerateObject())
            {
                var slot = Array.Find(slots, s => s.Name == sp.Name) ?? throw r.Error($"{where}: unknown slot '{sp.Name}'");
                var w = $"{where}, slot '{slot.Name}'";
                // Attachment keys take no curve, since a picture is switched and not blended.
                slotTimelines.Add(new SlotTimeline(slot.Index, ColorKeys(r, sp.Value, curve, w, ref last),
                    AttachmentKeys(r, sp.Value, names, w, ref last)));
            }
        var events = EventKeys(r, a, where, ref last);
        // Must come after every reader has run, as the fallback is the final latest time. A stated
        // duration wins even over later keys: with 1.2 stated and the last key at 0.6, the clip
        // lasts 1.2 seconds.
        var duration = r.Float(a, "duration", last);
        if (duration < 0f) throw r.Error($"{where}: 'duration' cannot be negative");
        // The counts are those of the whole skeleton, not of the timelines, because the clip
        // indexes its channel flags by bone and slot index.
        return new SkeletonClip(name, duration, [.. boneTimelines], [.. slotTimelines], events, bones.Length, slots.Length);
    }

    /// <summary>
    /// Reads one bone channel, raising the shared latest time with each key.
    /// </summary>
    private static BoneKey[] BoneKeys(JsonRead r, JsonElement obj, string channel, int values, CurveType curve, string where, ref float last)
    {
        var list = r.Array(obj, channel, where);
        if (list.ValueKind != JsonValueKind.Array) return [];
        var keys = new BoneKey[list.GetArrayLength()];
        var i = 0;
        foreach (var k in list.EnumerateArray())
        {
            var w = $"{where}, {channel} key {i}";
            // With two values a key has 3 or 4 elements, with one value 2 or 3; the extra one is
            // the curve.
            if (k.ValueKind != JsonValueKind.Array || k.GetArrayLength() < values + 1 || k.GetArrayLength() > values + 2)
                throw r.Error($"{w} must be [time, {(values == 1 ? "degrees" : "x, y")}, optional curve]");
            // The first key is compared with -1, so a key at time 0 passes the strictly increasing
            // test.
            var t = KeyTime(r, k[0], w, i == 0 ? -1f : keys[i - 1].Time);
            var x = r.Number(k[1], w);
            // Rotation has a single value; the unused second one is stored as 0 and discarded when
            // the clip is applied.
            var y = values == 2 ? r.Number(k[2], w) : 0f;
            // The curve follows the values: in [0, 1, 1, "linear"] it is element 3, which is
            // values + 1.
            var c = k.GetArrayLength() == values + 2 ? r.Curve(k[values + 1].GetString(), curve, w) : curve;
            keys[i++] = new BoneKey(t, x, y, c);
            last = MathF.Max(last, t);
        }
        return keys;
    }

    private static ColorKey[] ColorKeys(JsonRead r, JsonElement obj, CurveType curve, string where, ref float last)
    {
        var list = r.Array(obj, "color", where);
        if (list.ValueKind != JsonValueKind.Array) return [];
        var keys = new ColorKey[list.GetArrayLength()];
        var i = 0;
        foreach (var k in list.EnumerateArray())
        {
            var w = $"{where}, color key {i}";
            if (k.ValueKind != JsonValueKind.Array || k.GetArrayLength() < 2 || k[1].ValueKind != JsonValueKind.String)
                throw r.Error($"{w} must be [time, \"#RRGGBB[AA]\", optional curve]");
            var t = KeyTime(r, k[0], w, i == 0 ? -1f : keys[i - 1].Time);
            var c = k.GetArrayLength() > 2 ? r.Curve(k[2].GetString(), curve, w) : curve;
            keys[i++] = new ColorKey(t, r.ParseColor(k[1].GetString()!, w), c);
            last = MathF.Max(last, t);
        }
        return keys;
    }

    private static AttachmentKey[] AttachmentKeys(JsonRead r, JsonElement obj, Dictionary<string, int> names, string where, ref float last)
    {
        var list = r.Array(obj, "attachment", where);
        if (list.ValueKind != JsonValueKind.Array) return [];
        var keys = new AttachmentKey[list.GetArrayLength()];
        var i = 0;
        foreach (var k in list.EnumerateArray())
        {
            var w = $"{where}, attachment key {i}";
            // Null is accepted beside a name because it is how a file hides the slot's attachment
            // from that time on.
            if (k.ValueKind != JsonValueKind.Array || k.GetArrayLength() != 2 || k[1].ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                throw r.Error($"{w} must be [time, name or null]");
            var t = KeyTime(r, k[0], w, i == 0 ? -1f : keys[i - 1].Time);
            var n = k[1].GetString();
            // JSON null becomes -1, the index for no attachment. The name table covers the
            // attachments of all skins, so a name missing from it could never be shown.
            var index = n is null ? -1 : names.TryGetValue(n, out var x) ? x : throw r.Error($"{w}: attachment '{n}' is in no skin");
            keys[i++] = new AttachmentKey(t, index);
            last = MathF.Max(last, t);
        }
        return keys;
    }

    /// <summary>
    /// Unlike channel keys, events may be listed in any order and may share a time, so KeyTime is
    /// not used and the result is sorted at the end. SkeletonClip.QueueEvents stops at the first
    /// event past its window and would miss events in an unsorted array.
    /// </summary>
    private static EventKey[] EventKeys(JsonRead r, JsonElement a, string where, ref float last)
    {
        var list = r.Array(a, "events", where);
        if (list.ValueKind != JsonValueKind.Array) return [];
        var keys = new List<EventKey>();
        foreach (var k in list.EnumerateArray())
        {
            var w = $"{where}, event {keys.Count}";
            if (k.ValueKind != JsonValueKind.Array || k.GetArrayLength() != 2 || k[1].ValueKind != JsonValueKind.String)
                throw r.Error($"{w} must be [time, name]");
            var t = r.Number(k[0], w);
            if (t < 0f) throw r.Error($"{w}: time cannot be negative");
            keys.Add(new EventKey(t, k[1].GetString()!));
            last = MathF.Max(last, t);
        }
        // Stable, so events sharing a time fire in file order.
        return [.. keys.OrderBy(static k => k.Time)];
    }

    /// <summary>
    /// Reads a key's time and enforces the strict order within one channel: after a key at 0.6,
    /// another at 0.6 is refused. The negative test comes first so that a first key below zero gets
    /// the fitting message.
    /// </summary>
    private static float KeyTime(JsonRead r, JsonElement v, string where, float previous)
    {
        var t = r.Number(v, where);
        if (t < 0f) throw r.Error($"{where}: time cannot be negative");
        if (t <= previous) throw r.Error($"{where}: keys must be in increasing time order");
        return t;
    }
}
