/*
 * Draws the 3D cameras in order of depth, each into the same letterbox rectangle. For every camera
 * Draw sets the scissor, optionally clears, and lets DrawCamera set matrices and depth state, sort
 * the renderers and draw them. Shaders are created on the first draw that has a camera, and a mesh
 * is uploaded the first time it is drawn, both needing the window's graphics context. Raylib's
 * batch is flushed around state changes because its queued 2D draws would otherwise run under the
 * wrong state.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering3D;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using EMesh = Engine.Rendering3D.Mesh;
using Camera3D = Engine.Rendering3D.Camera3D;
using RMaterial = Raylib_cs.Material;

namespace Engine.Desktop;

/// <summary>
/// Draws every enabled <see cref="Camera3D"/>'s view inside the letterboxed view, before the 2D world and the
/// interface: clear (colour, then the background picture), solid meshes, then see-through ones far to near.
/// Matrices are the engine's (row vectors), handed to Raylib transposed.
/// </summary>
internal sealed unsafe class Raylib3DRenderer : IDisposable
{
    private readonly List<Camera3D> _cameras = new();
    private readonly List<(float Distance, MeshRenderer Renderer)> _solid = new(256);
    /// <summary>
    /// See-through renderers of the current camera; unrelated to the Clear method.
    /// </summary>
    private readonly List<(float Distance, MeshRenderer Renderer)> _clear = new(32);
    /// <summary>
    /// Remembers each upload so that Dispose can unload it.
    /// </summary>
    private readonly List<GpuMesh> _meshes = new();
    private Shader _shader, _unlitShader;
    private RMaterial _material, _unlitMaterial;
    private int _locUv, _locLight, _locAmbient, _locUnlit, _locFog, _locFogRange, _locUnlitUv;
    private bool _ready;

    /// <summary>
    /// A class around Raylib's mesh struct, so that it can be kept in the engine mesh's Handle and
    /// recognised there by type.
    /// </summary>
    private sealed class GpuMesh
    {
        public Raylib_cs.Mesh Mesh;
    }

    public void Draw(EngineContext ctx, Letterbox view)
    {
        var reg = ctx.Services.Render3D;
        _cameras.Clear();
        // Index loops: a foreach over the read-only list interfaces would box an enumerator every frame.
        var cameras = reg.EnabledCameras;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].IsActiveAndEnabled) _cameras.Add(cameras[i]);
        if (_cameras.Count == 0) return;
        // Lower depths draw first, so later cameras paint over them. The sort is not stable:
        // cameras of equal depth have no guaranteed order.
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        EnsureReady();
        var rect = view.ViewRect;
        int x0 = (int)MathF.Floor(rect.X), y0 = (int)MathF.Floor(rect.Y);
        // At least one pixel each way, so the scissor and viewport never become empty.
        int w = Math.Max(1, (int)MathF.Ceiling(rect.Width)), h = Math.Max(1, (int)MathF.Ceiling(rect.Height));
        foreach (var cam in _cameras)
        {
            // Whatever is still queued must be drawn before the scissor changes, or it would be
            // clipped to this camera's view.
            Rlgl.DrawRenderBatchActive();
            RL.BeginScissorMode(x0, y0, w, h);
            if (cam.ClearFlags == CameraClearFlags.SolidColor) Clear(cam, rect);
            DrawCamera(ctx, reg, cam, x0, y0, w, h);
            RL.EndScissorMode();
        }
    }

    private static void Clear(Camera3D cam, Rect rect)
    {
        // An opaque colour is a clear (the scissor box holds it to the view): far cheaper than filling a rectangle
        // under software rendering, and it resets the depth the camera tests against.
        if (cam.BackgroundColor.A >= 1f) RL.ClearBackground(RaylibPainter.ToRaylib(cam.BackgroundColor));
        else RL.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), RaylibPainter.ToRaylib(cam.BackgroundColor));
        if (cam.BackgroundTexture is { } bg && RaylibPainter.TryGetGpu(bg, out var tex))
        {
            // A negative source height makes Raylib draw the picture upside down, which puts a
            // FlipY texture upright.
            var src = new Rectangle(0, 0, bg.Width, bg.FlipY ? -bg.Height : bg.Height);
            RL.DrawTexturePro(tex, src, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        // The background has to reach the frame buffer now, while the 2D matrices still apply and
        // before the meshes.
        Rlgl.DrawRenderBatchActive();
    }

    private void DrawCamera(EngineContext ctx, Render3DRegistry reg, Camera3D cam, int x0, int y0, int w, int h)
    {
        var view = cam.ViewMatrix;
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the 2D projection, which the PopMatrix at the end brings back.
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(cam.ProjectionMatrix));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        // OpenGL counts the viewport from the bottom edge: with a render height of 720, y0 = 40
        // and h = 600, the bottom is 720 - 640 = 80.
        Rlgl.Viewport(x0, RL.GetRenderHeight() - (y0 + h), w, h);
        Rlgl.EnableDepthTest();
        // The view's mirror (see Camera3D.ViewMatrix) turns the winding around: cull the other side.
        Rlgl.SetCullFace(0);
        SetFrameUniforms(reg, cam);

        // The lists are shared by all cameras, so each one starts by emptying them.
        _solid.Clear();
        _clear.Clear();
        var eye = cam.Transform.Position;
        var renderers = reg.EnabledRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsActiveAndEnabled || r.Mesh is null) continue;
            // Squared distance sorts the same as distance and saves a square root. It is measured
            // to the object's position, not to its nearest surface.
            var d = Vector3.DistanceSquared(eye, r.Transform.Position);
            // Only the material colour's alpha decides the group; the texture's own alpha plays no
            // part.
            if (r.Material.Color.A >= 0.999f) _solid.Add((d, r));
            else _clear.Add((d, r));
        }
        // Solid ones near to far: the depth test then rejects hidden pixels (a backdrop behind the road) before
        // they are shaded, which is most of the cost under software rendering.
        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, r) in _solid) DrawRenderer(r);
        _clear.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        // See-through meshes are still tested against the solid ones but write no depth, so they
        // cannot hide each other.
        Rlgl.DisableDepthMask();
        foreach (var (_, r) in _clear) DrawRenderer(r);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();

        // From here the state goes back to what 2D drawing expects: back faces culled, no depth
        // test, the full viewport and the saved projection.
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        _ = ctx;
    }

    private void SetFrameUniforms(Render3DRegistry reg, Camera3D cam)
    {
        // A near-zero direction cannot be normalised without giving NaN, so the light then shines
        // straight down. The vector points the way the light travels; the shader negates it.
        var light = reg.LightDirection.LengthSquared() > 1e-8f ? Vector3.Normalize(reg.LightDirection) : -Vector3.UnitY;
        RL.SetShaderValue(_shader, _locLight, light, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(_shader, _locAmbient, Math.Clamp(reg.Ambient, 0f, 1f), ShaderUniformDataType.Float);
        var fog = cam.FogColor;
        RL.SetShaderValue(_shader, _locFog, new Vector4(fog.R, fog.G, fog.B, fog.A), ShaderUniformDataType.Vec4);
        RL.SetShaderValue(_shader, _locFogRange, new Vector2(cam.FogStart, cam.FogEnd), ShaderUniformDataType.Vec2);
    }

    private void DrawRenderer(MeshRenderer r)
    {
        var m = r.Material;
        var gpu = Upload(r.Mesh!);
        // Raylib's built-in white pixel, so a material without a usable texture shows its plain
        // colour.
        var tex = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var flip = false;
        if (m.MainTexture is { } t && RaylibPainter.TryGetGpu(t, out var gt))
        {
            tex = gt;
            flip = t.FlipY;
        }
        var scale = m.MainTextureScale;
        var offset = m.MainTextureOffset;
        // Flipping turns v into 1 - v after scale and offset. With scale 2 and offset 0.1, v =
        // 0.25 normally gives 0.6; flipped it gives -0.5 + 0.9 = 0.4.
        var uv = flip ? new Vector4(scale.X, -scale.Y, offset.X, 1f - offset.Y) : new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        // This copies the struct, but Maps is a pointer, so the writes below land in the shared
        // material. Each draw must therefore set both texture and colour, or it inherits those of
        // the previous mesh.
        var material = m.Unlit ? _unlitMaterial : _material;
        if (m.Unlit) RL.SetShaderValue(_unlitShader, _locUnlitUv, uv, ShaderUniformDataType.Vec4);
        else
        {
            RL.SetShaderValue(_shader, _locUv, uv, ShaderUniformDataType.Vec4);
            // Unlit materials use the other shader, so the lit one always runs with its unlit
            // switch at 0.
            RL.SetShaderValue(_shader, _locUnlit, 0f, ShaderUniformDataType.Float);
        }
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = tex;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibPainter.ToRaylib(m.Color);
        RL.DrawMesh(gpu.Mesh, material, Matrix4x4.Transpose(r.Transform.LocalToWorld));
    }

    /// <summary>
    /// Uploads once and caches the result in the mesh's Handle. While that handle stays, later
    /// changes to the mesh's arrays do not reach the GPU.
    /// </summary>
    private GpuMesh Upload(EMesh mesh)
    {
        if (mesh.Handle is GpuMesh ready) return ready;
        var m = new Raylib_cs.Mesh { VertexCount = mesh.VertexCount, TriangleCount = mesh.Indices.Length / 3 };
        m.Vertices = Copy(mesh.Positions);
        m.Normals = Copy(mesh.Normals);
        m.TexCoords = Copy(mesh.Uvs);
        // The arrays come from Raylib's allocator because UnloadMesh frees them with it. Indices
        // are 16-bit, so a mesh can address at most 65536 vertices.
        m.Indices = (ushort*)RL.MemAlloc((uint)(mesh.Indices.Length * sizeof(ushort)));
        for (var i = 0; i < mesh.Indices.Length; i++) m.Indices[i] = mesh.Indices[i];
        // False asks for static buffers, suited to data that is not rewritten.
        RL.UploadMesh(ref m, false);
        var gpu = new GpuMesh { Mesh = m };
        mesh.Handle = gpu;
        _meshes.Add(gpu);
        return gpu;
    }

    /// <summary>
    /// Returns unmanaged memory that belongs to the mesh it is assigned to and is released by
    /// UnloadMesh.
    /// </summary>
    private static float* Copy(float[] src)
    {
        var p = (float*)RL.MemAlloc((uint)(src.Length * sizeof(float)));
        for (var i = 0; i < src.Length; i++) p[i] = src[i];
        return p;
    }

    private void EnsureReady()
    {
        if (_ready) return;
        // Set before loading, so a load that throws is not tried again every frame.
        _ready = true;
        _shader = RL.LoadShaderFromMemory(MeshShader.Vertex, MeshShader.Fragment);
        _locUv = RL.GetShaderLocation(_shader, "uvTransform");
        _locLight = RL.GetShaderLocation(_shader, "lightDir");
        _locAmbient = RL.GetShaderLocation(_shader, "ambient");
        _locUnlit = RL.GetShaderLocation(_shader, "unlit");
        _locFog = RL.GetShaderLocation(_shader, "fogColor");
        _locFogRange = RL.GetShaderLocation(_shader, "fogRange");
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader;
        _unlitShader = RL.LoadShaderFromMemory(MeshShader.Vertex, MeshShader.UnlitFragment);
        _locUnlitUv = RL.GetShaderLocation(_unlitShader, "uvTransform");
        _unlitMaterial = RL.LoadMaterialDefault();
        _unlitMaterial.Shader = _unlitShader;
    }

    /// <summary>
    /// Does nothing if no camera was ever drawn, since nothing was loaded. Otherwise it must run
    /// while the window's graphics context still exists.
    /// </summary>
    public void Dispose()
    {
        if (!_ready) return;
        foreach (var g in _meshes) RL.UnloadMesh(g.Mesh);
        _meshes.Clear();
        RL.UnloadShader(_shader);
        RL.UnloadShader(_unlitShader);
    }
}
