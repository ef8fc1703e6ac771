/*
 * Turns the JSON text of an animator set-up into an AnimatorController. Read parses the document
 * and hands each layer to ReadLayer, which calls ReadClip for a state's clip; that in turn uses
 * ReadEvents and, for curve clips, ReadCurve. One JsonRead built from the set-up's name is passed
 * down to fetch values and make errors, while the 'where' text grows at each level so that a
 * message can name the layer, state, curve and key. Skeleton files are reached through the
 * caller's delegate.
 */
using System.Text.Json;

namespace Engine.Animation;

/// <summary>
/// Reads animator set-ups (content/Animations/Controllers/*.json):
/// <code>
/// { "skeleton": "Animations/ChatCharacter",
///   "layers": [{ "name": "Base", "weight": 1, "default": "Idle", "states": [
///     { "name": "Idle", "speed": 1, "clip": { "animation": "idle", "loop": true } },
///     { "name": "Hop", "clip": { "name": "hop", "loop": false, "length": 0.6,
///         "curves": [{ "path": "", "property": "position.y", "keys": [[0, 0], [0.3, 0.5, "smooth"], [0.6, 0]] }],
///         "events": [[0.6, "EndAnim"], [0.3, "OnEvent", "top"]] } } ] }] }
/// </code>
/// A clip with "animation" plays that animation of the skeleton file ("skeleton" on the clip or the file);
/// a clip with "curves" animates position.x|y|z, scale.x|y|z or rotation.x|y|z (degrees) of the object or a
/// descendant. Clip names default to the animation's or the state's name.
/// </summary>
public static class AnimatorJson
{
    /// <summary>Parses a set-up; <paramref name="loadSkeleton"/> finds skeleton files by path. Fails with a clear message.</summary>
    public static AnimatorController Read(string json, string name, Func<string, SkeletonData?> loadSkeleton)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(loadSkeleton);
        var r = new JsonRead(name);
        JsonDocument doc;
        // Comments and trailing commas are accepted. A syntax error is rethrown through r.Error,
        // so it is reported like a content error, with the parser's message inside.
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw r.Error($"not valid JSON ({e.Message})"); }
        // JsonElement values are usable only until the document is disposed, so the whole
        // controller is built inside this block.
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw r.Error("the file must hold one object");
            var fileSkeleton = r.String(root, "skeleton");
            var layersEl = r.Array(root, "layers", "file");
            // The kind is tested first because GetArrayLength throws on an element that is not an
            // array.
            if (layersEl.ValueKind != JsonValueKind.Array || layersEl.GetArrayLength() == 0) throw r.Error("an animator needs at least one layer");
            var layers = new List<AnimatorLayerData>();
            // layers.Count is read before Add runs, so it is the index of the layer being read: 0
            // for the first.
            foreach (var l in layersEl.EnumerateArray()) layers.Add(ReadLayer(r, l, layers.Count, fileSkeleton, loadSkeleton));
            return new AnimatorController(name, [.. layers]);
        }
    }

    private static AnimatorLayerData ReadLayer(JsonRead r, JsonElement l, int index, string? fileSkeleton, Func<string, SkeletonData?> load)
    {
        var name = r.String(l, "name") ?? $"Layer {index}";
        var where = $"layer '{name}'";
        var statesEl = r.Array(l, "states", where);
        if (statesEl.ValueKind != JsonValueKind.Array || statesEl.GetArrayLength() == 0) throw r.Error($"{where} needs at least one state");
        var states = new List<AnimatorStateData>();
        foreach (var s in statesEl.EnumerateArray())
        {
            var stateName = r.RequiredString(s, "name", $"{where}, state {states.Count}");
            // Names must be unique because AnimatorLayerData looks states up by name and would
            // keep just the last duplicate. Case counts: "Idle" and "idle" may coexist.
            if (states.Exists(x => x.Name == stateName)) throw r.Error($"{where}: state '{stateName}' is defined twice");
            var clipEl = r.Object(s, "clip", $"{where}, state '{stateName}'");
            // Without a clip object the state is still added, as an empty one with a null clip.
            var clip = clipEl.ValueKind == JsonValueKind.Object ? ReadClip(r, clipEl, stateName, $"{where}, state '{stateName}'", fileSkeleton, load) : null;
            states.Add(new AnimatorStateData(states.Count, stateName, clip, r.Float(s, "speed", 1f)));
        }
        var defaultName = r.String(l, "default");
        // No "default" selects the first state; an unknown name makes FindIndex return -1, which
        // is rejected next.
        var defaultIndex = defaultName is null ? 0 : states.FindIndex(x => x.Name == defaultName);
        if (defaultIndex < 0) throw r.Error($"{where}: default state '{defaultName}' is not defined");
        // Without "weight" the bottom layer gets 1 and the others 0, so an upper layer has no
        // weight until given one. Values are clamped: 1.5 becomes 1.
        return new AnimatorLayerData(name, Math.Clamp(r.Float(l, "weight", index == 0 ? 1f : 0f), 0f, 1f), [.. states], defaultIndex);
    }

    private static AnimationClip ReadClip(JsonRead r, JsonElement c, string stateName, string where, string? fileSkeleton,
        Func<string, SkeletonData?> load)
    {
        var loop = r.Bool(c, "loop", true);
        var events = ReadEvents(r, c, where);
        // "animation" wins over "curves": when present, the method returns from this branch and
        // reads neither "curves" nor "length".
        var animation = r.String(c, "animation");
        if (animation is not null)
        {
            // The clip's own skeleton path goes before the file's. The animation is resolved while
            // reading, so a misspelled name fails here and not during playback.
            var path = r.String(c, "skeleton") ?? fileSkeleton ?? throw r.Error($"{where}: a skeleton clip needs 'skeleton' (on the clip or the file)");
            var data = load(path) ?? throw r.Error($"{where}: skeleton file '{path}' could not be loaded");
            var anim = data.FindAnimation(animation) ?? throw r.Error($"{where}: '{path}' has no animation '{animation}'");
            return new SkeletonMotionClip(r.String(c, "name") ?? animation, loop, anim, events);
        }
        var curvesEl = r.Array(c, "curves", where);
        if (curvesEl.ValueKind != JsonValueKind.Array) throw r.Error($"{where}: a clip needs 'animation' or 'curves'");
        var curves = new List<PropertyCurve>();
        // Latest key time over all curves, raised by ReadCurve through the ref. Curves ending at
        // 0.4 and 0.6 give a default length of 0.6; an empty curve list gives 0.
        var last = 0f;
        foreach (var cv in curvesEl.EnumerateArray()) curves.Add(ReadCurve(r, cv, $"{where}, curve {curves.Count}", ref last));
        var length = r.Float(c, "length", last);
        if (length < 0f) throw r.Error($"{where}: 'length' cannot be negative");
        return new CurveClip(r.String(c, "name") ?? stateName, loop, length, curves, events);
    }

    private static PropertyCurve ReadCurve(JsonRead r, JsonElement cv, string where, ref float last)
    {
        var prop = r.RequiredString(cv, "property", where) switch
        {
            "position.x" => AnimatedProperty.PositionX,
            "position.y" => AnimatedProperty.PositionY,
            "position.z" => AnimatedProperty.PositionZ,
            "scale.x" => AnimatedProperty.ScaleX,
            "scale.y" => AnimatedProperty.ScaleY,
            "scale.z" => AnimatedProperty.ScaleZ,
            "rotation.x" => AnimatedProperty.RotationX,
            "rotation.y" => AnimatedProperty.RotationY,
            "rotation.z" => AnimatedProperty.RotationZ,
            var other => throw r.Error($"{where}: unknown property '{other}'"),
        };
        var keysEl = r.Array(cv, "keys", where);
        if (keysEl.ValueKind != JsonValueKind.Array || keysEl.GetArrayLength() == 0) throw r.Error($"{where} needs keys");
        var keys = new List<CurveKey>();
        foreach (var k in keysEl.EnumerateArray())
        {
            var w = $"{where}, key {keys.Count}";
            if (k.ValueKind != JsonValueKind.Array || k.GetArrayLength() is < 2 or > 3) throw r.Error($"{w} must be [time, value, optional curve]");
            var t = r.Number(k[0], w);
            // Times must strictly increase, since PropertyCurve.Evaluate scans forward and stops
            // at the first later key. Times 0, 0.3, 0.3 fail at key 2.
            if (t < 0f || (keys.Count > 0 && t <= keys[^1].Time)) throw r.Error($"{w}: times must start at 0 or later and increase");
            // A key's curve shapes the stretch from it to the next key, so "smooth" on a key at
            // 0.3 eases 0.3 to 0.6.
            var curve = k.GetArrayLength() == 3 ? r.Curve(k[2].GetString(), CurveType.Linear, w) : CurveType.Linear;
            keys.Add(new CurveKey(t, r.Number(k[1], w), curve));
            last = MathF.Max(last, t);
        }
        return new PropertyCurve(r.String(cv, "path") ?? "", prop, [.. keys]);
    }

    private static ClipEvent[] ReadEvents(JsonRead r, JsonElement c, string where)
    {
        var list = r.Array(c, "events", where);
        if (list.ValueKind != JsonValueKind.Array) return [];
        var events = new List<ClipEvent>();
        foreach (var e in list.EnumerateArray())
        {
            var w = $"{where}, event {events.Count}";
            // The length test must precede e[1], which would be out of range in a shorter array.
            if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() is < 2 or > 3 || e[1].ValueKind != JsonValueKind.String)
                throw r.Error($"{w} must be [time, function, optional parameter]");
            var t = r.Number(e[0], w);
            if (t < 0f) throw r.Error($"{w}: time cannot be negative");
            // ToString also takes parameters that are not strings: the number 5 arrives as "5".
            // With two elements the parameter is null.
            events.Add(new ClipEvent(t, e[1].GetString()!, e.GetArrayLength() == 3 ? e[2].ToString() : null));
        }
        // Unlike curve keys, events may be listed in any order. OrderBy is stable, so events with
        // equal times keep their file order.
        return [.. events.OrderBy(static x => x.Time)];
    }
}
