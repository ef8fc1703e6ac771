/*
 * Connects content paths to textures, sprites and fonts by registering a loader for each. Texture
 * and sprite requests both go through LoadTexture, which resolves the path and asks the backend;
 * MakeSprite then applies optional settings, and the sprite is remembered per texture.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Engine.Core;
using Engine.Services;

namespace Engine.Rendering;

/// <summary>
/// Registers the picture and font loaders: "path without extension" resolves to a .png (textures, sprites) or a
/// .ttf/.otf (fonts) under content/. A sprite may have a side file "path.sprite.json" with
/// {"border":[left,bottom,right,top],"pivot":[x,y],"pixelsPerUnit":100}.
/// </summary>
public static class RenderResources
{
    /// <summary>Installs <paramref name="backend"/> and the loaders of <see cref="Texture2D"/>, <see cref="Sprite"/> and <see cref="Font"/>.</summary>
    public static void Install(EngineServices services, IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.RenderBackend = backend ?? throw new ArgumentNullException(nameof(backend));
        // Weak keys let an entry go with its texture, even though the sprite refers back to it. A
        // texture loaded anew is a new key and gets a new sprite.
        var sprites = new ConditionalWeakTable<Texture2D, Sprite>();
        services.Resources.Register<Texture2D>((store, path) => LoadTexture(services, store, path));
        services.Resources.Register<Sprite>((store, path) =>
        {
            var tex = LoadTexture(services, store, path);
            if (tex is null) return null;
            // Lookup and Add must be one step: Add throws if another thread has already added the
            // same texture.
            lock (sprites)
            {
                if (sprites.TryGetValue(tex, out var s)) return s;
                s = MakeSprite(services, store, path, tex);
                sprites.Add(tex, s);
                return s;
            }
        });
        services.Resources.Register<Font>((store, path) =>
        {
            try { return FontLibrary.LoadFromContent(store, path); }
            catch (Exception e) when (e is IOException or FormatException)
            {
                services.Log.Error(e.Message);
                return null;
            }
        });
    }

    /// <summary>
    /// Reads the backend at each call, so replacing it also affects loaders already registered.
    /// </summary>
    private static Texture2D? LoadTexture(EngineServices services, ContentStore store, string path) =>
        store.TryResolve(path, ContentStore.PictureExtensions, out var full) ? services.RenderBackend.LoadTexture(full) : null;

    private static Sprite MakeSprite(EngineServices services, ContentStore store, string path, Texture2D tex)
    {
        var side = store.LoadText(path + ".sprite");
        if (side is null) return Sprite.Create(tex, name: path);
        try
        {
            using var doc = JsonDocument.Parse(side);
            var root = doc.RootElement;
            var border = Vector4.Zero;
            var pivot = new Vector2(0.5f, 0.5f);
            var ppu = 100f;
            // An array of another length leaves the default, but a value that is no array throws
            // and lands in the catch below.
            if (root.TryGetProperty("border", out var b) && b.GetArrayLength() == 4)
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
            if (root.TryGetProperty("pivot", out var p) && p.GetArrayLength() == 2)
                pivot = new Vector2(p[0].GetSingle(), p[1].GetSingle());
            // At 50, a 200-pixel-wide picture spans 4 world units; zero or less makes
            // Sprite.Create throw.
            if (root.TryGetProperty("pixelsPerUnit", out var u)) ppu = u.GetSingle();
            return Sprite.Create(tex, null, pivot, ppu, border, path);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            // One bad value drops all the settings, valid ones included. The plain sprite is
            // cached by the caller, so the error is not logged again for this texture.
            services.Log.Error($"Bad sprite settings for '{path}': {e.Message}");
            return Sprite.Create(tex, name: path);
        }
    }
}
