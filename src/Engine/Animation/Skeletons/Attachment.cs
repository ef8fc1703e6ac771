using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// What a slot draws: a picture or a filled shape, placed on the slot's bone at (X, Y) with a rotation.
/// Shapes keep their outline polygons, built once, so drawing only transforms points.
/// </summary>
public sealed class Attachment
{
    private Texture2D? _texture;
    private EngineContext? _textureContext;
    private bool _textureTried;

    internal Attachment(string name, AttachmentKind kind)
    {
        Name = name;
        Kind = kind;
    }

    /// <summary>The name slots and keys refer to.</summary>
    public string Name { get; }

    /// <summary>What it draws.</summary>
    public AttachmentKind Kind { get; }

    /// <summary>Centre relative to the bone.</summary>
    public float X { get; internal set; }

    /// <summary>Centre relative to the bone.</summary>
    public float Y { get; internal set; }

    /// <summary>Rotation relative to the bone, degrees.</summary>
    public float Rotation { get; internal set; }

    /// <summary>Width in skeleton units.</summary>
    public float Width { get; internal set; }

    /// <summary>Height in skeleton units.</summary>
    public float Height { get; internal set; }

    /// <summary>Fill colour of a shape, or the tint of a picture.</summary>
    public Color Color { get; internal set; } = Color.White;

    /// <summary>Corner radius of a rectangle.</summary>
    public float CornerRadius { get; internal set; }

    /// <summary>Outline colour (drawn outside the shape).</summary>
    public Color OutlineColor { get; internal set; } = Color.Black;

    /// <summary>Outline width; 0 draws none.</summary>
    public float OutlineWidth { get; internal set; }

    /// <summary>Resource path of a picture ("QuibbetUI/Platform/Bean").</summary>
    public string? SpritePath { get; internal set; }

    /// <summary>Region of the picture in pixels (top-left origin), or null for the whole picture.</summary>
    public Rect? SourceRect { get; internal set; }

    /// <summary>The shape's edge, centred on (0, 0), counter-clockwise.</summary>
    internal Vector2[] Rim { get; set; } = [];

    /// <summary>A point inside the shape that its fill fans out from.</summary>
    internal Vector2 Centre { get; set; }

    /// <summary>The outline's outer edge, matching <see cref="Rim"/> point for point.</summary>
    internal Vector2[] OuterRim { get; set; } = [];

    /// <summary>Vertices this attachment can add to a mesh.</summary>
    internal int MaxVertices => Kind == AttachmentKind.Sprite ? 4 : Rim.Length + 1 + (OuterRim.Length > 0 ? Rim.Length * 2 : 0);

    /// <summary>Indices this attachment can add to a mesh.</summary>
    internal int MaxIndices => Kind == AttachmentKind.Sprite ? 6 : Rim.Length * 3 + (OuterRim.Length > 0 ? Rim.Length * 6 : 0);

    /// <summary>The picture's texture, loaded on first use per engine; null when missing or headless without loaders.</summary>
    internal Texture2D? ResolveTexture()
    {
        if (Kind != AttachmentKind.Sprite || SpritePath is null || !EngineContext.HasCurrent) return null;
        var ctx = EngineContext.Current;
        if (_textureTried && ReferenceEquals(ctx, _textureContext)) return _texture is { IsReleased: false } t ? t : null;
        _textureTried = true;
        _textureContext = ctx;
        _texture = null;
        var services = ctx.Services;
        if (!services.Resources.CanLoad<Texture2D>()) return null;
        _texture = services.Resources.Load<Texture2D>(services.Content, SpritePath);
        if (_texture is null) services.Log.Warning($"Skeleton picture not found: {SpritePath}");
        return _texture;
    }
}
