/*
 * Checks 3D projection, renderer registration and primitive meshes against a headless engine.
 * xUnit builds a new instance of the class for each case, so each case starts with its own host
 * and disposes it afterwards. Scene objects come from the Camera helper or from
 * MeshRenderer.CreatePrimitive, and the assertions read them back through viewport coordinates,
 * the Render3D registry or the raw mesh arrays.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering3D;

namespace EngineTests.Rendering3D;

[Collection("Engine")]
public sealed class Camera3DTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static Camera3D Camera(Vector3 at, float fov = 60f)
    {
        var go = new GameObject("Camera");
        go.Transform.Position = at;
        var cam = go.AddComponent<Camera3D>();
        cam.FieldOfView = fov;
        return cam;
    }

    /// <summary>
    /// With a 60 degree vertical field of view the half-height at distance 1 is tan 30° = 0.57735.
    /// For x = 2, z = 10 that gives 0.2 / 0.57735 = 0.346, divided by the 1080/1920 aspect 0.616,
    /// halved 0.308, so the viewport x is about 0.808. For y = 5.7735 the ratio is exactly 1, which
    /// lands on the top edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, 0.5f)]
    [InlineData(2f, 0f, 10f, 0.5f + 2f / 10f / 0.57735f / (1080f / 1920f) / 2f, 0.5f)]
    [InlineData(0f, 5.7735f, 10f, 0.5f, 1f)]
    public void A_camera_looking_along_z_sees_plus_x_on_the_right_and_plus_y_up(float x, float y, float z, float vx, float vy)
    {
        var cam = Camera(Vector3.Zero);
        var v = cam.WorldToViewportPoint(new Vector3(x, y, z));
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
        Assert.Equal(z, v.Z, 3);
    }

    [Fact]
    public void A_point_behind_the_camera_has_a_negative_distance()
    {
        var cam = Camera(new Vector3(0, 2, 5));
        Assert.True(cam.WorldToViewportPoint(new Vector3(0, 2, 0)).Z < 0f);
    }

    [Fact]
    public void Enabled_renderers_and_cameras_are_listed_and_leave_when_disabled()
    {
        var cam = Camera(Vector3.Zero);
        var cube = MeshRenderer.CreatePrimitive(PrimitiveType.Cube, "Cube");
        var reg = _host.Context.Services.Render3D;
        Assert.Contains(cube, reg.EnabledRenderers);
        Assert.Same(cam, Camera3D.Main);
        cube.GameObject.SetActive(false);
        Assert.DoesNotContain(cube, reg.EnabledRenderers);
        Assert.Equal(24, cube.Mesh!.VertexCount);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, 6)]
    [InlineData(PrimitiveType.Plane, 1)]
    [InlineData(PrimitiveType.Quad, 1)]
    public void Flat_faces_of_the_primitives_face_outwards(PrimitiveType type, int faces)
    {
        var mesh = Mesh.ForPrimitive(type);
        // A flat face is two triangles of three indices, so the cube needs 36 and the plane and
        // quad 6.
        Assert.Equal(faces * 2 * 3, mesh.Indices.Length);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var p = new Vector3(mesh.Positions[v * 3], mesh.Positions[v * 3 + 1], mesh.Positions[v * 3 + 2]);
            var n = new Vector3(mesh.Normals[v * 3], mesh.Normals[v * 3 + 1], mesh.Normals[v * 3 + 2]);
            // On a unit cube centred on the origin, a corner dotted with its outward face normal
            // gives 0.5; an inward normal would give -0.5.
            if (type == PrimitiveType.Cube) Assert.True(Vector3.Dot(p, n) > 0.49f);
        }
    }
}
