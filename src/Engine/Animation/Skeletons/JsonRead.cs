/*
 * Reads typed values out of parsed JSON and turns bad content into a SkeletonDataException that
 * starts with the file name. Optional readers treat a missing property and an explicit null alike,
 * giving the fallback, null or a default element; a value of the wrong kind throws. The readers
 * that take a property name need a JSON object, since TryGetProperty throws
 * InvalidOperationException on other kinds.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Small typed readers over <see cref="JsonElement"/> that fail with the file name and the entry.</summary>
internal readonly struct JsonRead(string file)
{
    public string File { get; } = file;

    public SkeletonDataException Error(string what) => new($"{File}: {what}");

    public float Float(JsonElement obj, string name, float fallback)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return fallback;
        return Number(v, name);
    }

    public float Number(JsonElement v, string what)
    {
        // The finite check keeps a number too large for a float, such as 1e40, from entering the
        // data as infinity.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f)) return f;
        throw Error($"'{what}' must be a number, not {v.GetRawText()}");
    }

    public string? String(JsonElement obj, string name)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind != JsonValueKind.String) throw Error($"'{name}' must be text, not {v.GetRawText()}");
        return v.GetString();
    }

    /// <summary>
    /// Only a missing or null property fails; an empty string is returned as it stands.
    /// </summary>
    public string RequiredString(JsonElement obj, string name, string where) =>
        String(obj, name) ?? throw Error($"{where} needs '{name}'");

    public bool Bool(JsonElement obj, string name, bool fallback)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error($"'{name}' must be true or false"),
        };
    }

    public Color Color(JsonElement obj, string name, Color fallback)
    {
        var text = String(obj, name);
        return text is null ? fallback : ParseColor(text, name);
    }

    /// <summary>
    /// Qualified with Rendering because the Color method of this struct hides the type's simple
    /// name here.
    /// </summary>
    public Color ParseColor(string text, string what) =>
        Rendering.Color.TryParseHex(text, out var c) ? c : throw Error($"'{what}' is not a colour (#RRGGBB or #RRGGBBAA): {text}");

    /// <summary>
    /// Names match by exact case, so "Linear" throws while "linear" is accepted.
    /// </summary>
    public CurveType Curve(string? text, CurveType fallback, string where) => text switch
    {
        null => fallback,
        "linear" => CurveType.Linear,
        "stepped" => CurveType.Stepped,
        "smooth" => CurveType.Smooth,
        _ => throw Error($"{where}: unknown curve '{text}' (linear, stepped or smooth)"),
    };

    /// <summary>
    /// An absent object comes back as a default element whose ValueKind is Undefined; check that
    /// before reading properties from it or enumerating it.
    /// </summary>
    public JsonElement Object(JsonElement obj, string name, string where)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return default;
        if (v.ValueKind != JsonValueKind.Object) throw Error($"{where}: '{name}' must be an object");
        return v;
    }

    public JsonElement Array(JsonElement obj, string name, string where)
    {
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return default;
        if (v.ValueKind != JsonValueKind.Array) throw Error($"{where}: '{name}' must be a list");
        return v;
    }

    /// <summary>
    /// Invariant culture keeps the point as decimal separator, so 0.5 gives "0.5" on every machine.
    /// </summary>
    public static string Text(float f) => f.ToString(CultureInfo.InvariantCulture);
}
