/*
 * Checks how the static Instance of SingletonBehaviour finds a service, keeps it and lets it go.
 * Every test builds its own HeadlessHost before it makes objects, then compares what Instance
 * returns with the components it added. ServiceCompanion inherits that same static property, so
 * reading it through the companion or through the generic base reaches one shared cache.
 */
using DesignPattern;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;

namespace QuibbetTests.Foundation;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because Instance is
/// static and shared by the whole process.
/// </summary>
[Collection("Engine")]
public sealed class SingletonBehaviourTests
{
    [Fact]
    public void Instance_finds_the_one_active_service_and_keeps_it()
    {
        using var host = new HeadlessHost();
        var service = new GameObject("Service").AddComponent<Service>();

        Assert.Same(service, SingletonBehaviour<Service>.Instance);
        // Cached: a second service made later does not replace the first.
        new GameObject("Other").AddComponent<Service>();
        Assert.Same(service, ServiceCompanion.Instance);
    }

    [Fact]
    public void A_destroyed_service_counts_as_absent_and_is_logged_with_its_type_name()
    {
        using var host = new HeadlessHost();
        var service = new GameObject("Service").AddComponent<Service>();
        Assert.Same(service, SingletonBehaviour<Service>.Instance);

        EngineObject.Destroy(service.GameObject);
        // The step lets the destruction take effect before Instance is read again.
        host.Step();

        Assert.Null(SingletonBehaviour<Service>.Instance);
        Assert.Contains(host.Context.Services.Log.Entries, static e => e.Level == LogLevel.Error && e.Message == "Service == null");
    }

    [Fact]
    public void Destroying_the_companion_drops_the_cached_service()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("First").AddComponent<Service>();
        var companion = first.GameObject.AddComponent<ServiceCompanion>();
        Assert.Same(first, ServiceCompanion.Instance);
        var second = new GameObject("Second").AddComponent<Service>();
        // With First inactive, a fresh search has Second as its one active service. The cache
        // still holds First until the companion goes, so getting Second proves the drop.
        first.GameObject.SetActive(false);

        EngineObject.Destroy(companion);
        host.Step();

        Assert.Same(second, ServiceCompanion.Instance);
    }

    [Fact]
    public void A_service_of_an_earlier_engine_is_never_returned()
    {
        using (new HeadlessHost())
        {
            new GameObject("Old").AddComponent<Service>();
            // Reading Instance fills the cache, so there is an old service that could leak into
            // the next host.
            Assert.NotNull(SingletonBehaviour<Service>.Instance);
        }

        using var host = new HeadlessHost();
        var fresh = new GameObject("New").AddComponent<Service>();

        Assert.Same(fresh, SingletonBehaviour<Service>.Instance);
    }

    private sealed class Service : MonoBehaviour
    {
    }

    private sealed class ServiceCompanion : SingletonBehaviour<Service>
    {
    }
}
