/*
 * Checks ParticleSystem's emission, lifetime, motion and start values under a HeadlessHost. Make
 * adds a system to a new object and lets the test edit its settings before the first frame; the
 * host then moves time on with Step or Advance. Counts and flags are read from the system
 * directly, while positions, sizes and colours are read from the mesh that BuildMesh returns.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Animation;

[Collection("Engine")]
public sealed class ParticleTests
{
    private static ParticleSystem Make(Action<ParticleSettings> setup, bool active = true)
    {
        var go = new GameObject("Sparks");
        go.SetActive(active);
        var p = go.AddComponent<ParticleSystem>();
        // Setup runs when the component is already on its object, so tests rely on these settings
        // still taking effect at the first step, including bursts at time 0.
        setup(p.Settings);
        return p;
    }

    /// <summary>
    /// The last case relies on the default cap of 100, which the setup leaves alone. With no steady
    /// emission and a 5 s lifetime, the burst alone decides the count.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(500, 100)]
    public void ABurstEmitsItsCountUpToTheCap(int count, int expected)
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.EmissionRate = 0f;
            s.StartLifetime = 5f;
            s.Bursts.Add(new ParticleBurst(0f, count));
        });
        host.Step();
        Assert.Equal(expected, p.ParticleCount);
    }

    [Fact]
    public void ANonLoopingSystemEmitsForItsDurationThenStopsWhenItsParticlesDie()
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.Looping = false;
            s.Duration = 1f;
            s.EmissionRate = 20f;
            s.StartLifetime = 0.5f;
        });
        host.Advance(1f, 0.05f);
        Assert.True(p.IsPlaying);
        // At 20 a second and 0.5 s of life, about 10 particles are alive; the range allows one
        // either way for births and deaths on a frame boundary.
        Assert.InRange(p.ParticleCount, 9, 11);
        // Reaches 1.6 s, past the last possible death at 1 + 0.5 s. Until then the system counts
        // as playing even though its emission time is over.
        host.Advance(0.6f, 0.05f);
        Assert.Equal(0, p.ParticleCount);
        Assert.False(p.IsPlaying);
    }

    [Fact]
    public void StopEndsEmissionButLetsLiveParticlesFinish()
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.EmissionRate = 50f;
            s.StartLifetime = 1f;
        });
        host.Advance(0.5f, 0.05f);
        var alive = p.ParticleCount;
        p.Stop();
        Assert.False(p.IsPlaying);
        // The oldest particle is at most 0.7 s old here, below its 1 s lifetime, so an unchanged
        // count means that none were born and none died.
        host.Advance(0.2f, 0.05f);
        Assert.Equal(alive, p.ParticleCount);
        Assert.True(p.IsAlive);
        p.Play();
        Assert.True(p.IsEmitting);
    }

    [Fact]
    public void GravityPullsParticlesDown()
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.Looping = false;
            s.Duration = 5f;
            s.EmissionRate = 0f;
            s.StartSpeed = 0f;
            s.StartLifetime = 5f;
            s.Gravity = new Vector2(0, -10f);
            s.Look = ParticleLook.Square;
            s.StartSize = 0.1f;
            s.Bursts.Add(new ParticleBurst(0f, 1));
        });
        // Lets the burst appear first, so that the particle then falls for the full second.
        host.Step(0.01f);
        host.Advance(1f, 0.01f);
        var mesh = p.BuildMesh();
        var y = Enumerable.Range(0, mesh.VertexCount).Average(i => mesh.Vertices[i].Y);
        // Free fall gives ½ × 10 × 1² = 5 units. Frame-by-frame stepping and the extra first step
        // add a little, hence the wider lower bound.
        Assert.InRange(y, -5.2f, -4.9f);
    }

    /// <summary>
    /// The emitter moves to x = 3 after the burst. A local particle moves with it to 3, while a
    /// world particle stays at 3 − 3 = 0.
    /// </summary>
    [Theory]
    [InlineData(SimulationSpace.Local, 0f)]
    [InlineData(SimulationSpace.World, -3f)]
    public void WorldParticlesStayBehindAMovingEmitter(SimulationSpace space, float expectedOffset)
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.EmissionRate = 0f;
            s.StartSpeed = 0f;
            s.StartLifetime = 5f;
            s.SimulationSpace = space;
            s.Look = ParticleLook.Square;
            s.Bursts.Add(new ParticleBurst(0f, 1));
        });
        host.Step();
        p.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        host.Step();
        var mesh = p.BuildMesh();
        // Vertices 0 and 2 are opposite corners, so their midpoint is the particle's centre. It is
        // in mesh space and needs MeshToWorld before the two modes can be compared.
        var local = new Vector2(mesh.Vertices[0].X + mesh.Vertices[2].X, mesh.Vertices[0].Y + mesh.Vertices[2].Y) / 2f;
        var world = Vector2.Transform(local, MeshPainter.To2D(p.MeshToWorld));
        Assert.Equal(3f + expectedOffset, world.X, 3);
    }

    [Fact]
    public void StartValuesStayWithinTheirRanges()
    {
        using var host = new HeadlessHost();
        var p = Make(s =>
        {
            s.EmissionRate = 0f;
            s.StartSpeed = 0f;
            s.StartLifetime = 5f;
            s.StartSize = new FloatRange(1f, 2f);
            s.StartColor = new ColorRange(Color.Red, Color.Blue);
            s.Look = ParticleLook.Square;
            s.Bursts.Add(new ParticleBurst(0f, 40));
        });
        host.Step();
        var mesh = p.BuildMesh();
        for (var i = 0; i < mesh.BatchCount; i++)
        {
            var b = mesh.Batches[i];
            Assert.Equal(0f, b.Color.G, 3);
            // A blend of pure red and pure blue keeps red + blue at 1 and green at 0, whatever the
            // random share.
            Assert.Equal(1f, b.Color.R + b.Color.B, 3);
        }
        for (var q = 0; q < mesh.VertexCount; q += 4)
        {
            // Each square takes four vertices in a row, so the distance between its first two is
            // the particle's size. The bounds leave 0.001 for rounding.
            var side = Vector2.Distance(new(mesh.Vertices[q].X, mesh.Vertices[q].Y), new(mesh.Vertices[q + 1].X, mesh.Vertices[q + 1].Y));
            Assert.InRange(side, 0.999f, 2.001f);
        }
    }

    [Fact]
    public void DisablingClearsAndEnablingPlaysAgain()
    {
        using var host = new HeadlessHost();
        var p = Make(s => s.EmissionRate = 30f);
        host.Advance(0.5f, 0.05f);
        // Unlike Stop, deactivating drops live particles at once, with no step in between;
        // activating again resumes play without a call to Play.
        p.GameObject.SetActive(false);
        Assert.Equal(0, p.ParticleCount);
        Assert.False(p.IsPlaying);
        p.GameObject.SetActive(true);
        Assert.True(p.IsPlaying);
    }
}
