/*
 * Tests the Observer bus, which maps string keys to ordered lists of callbacks. Listeners write to
 * _calls, and assertions compare that list with the expected order. An exception from a listener
 * is logged and the walk goes on, but changing the list during the walk ends it with an exception
 * to the caller. The bus is a static singleton that starts afresh with each engine, so every test
 * creates its own host.
 */
using Engine.Hosting;
using Engine.Services;
using Tavrin.DesignPattern;

namespace QuibbetTests.Foundation;

[Collection("Engine")]
public sealed class ObserverTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Looked up at each use and not stored, because the singleton instance changes when a new
    /// engine starts.
    /// </summary>
    private static Observer Bus => Singleton<Observer>.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Notify_on_a_key_nobody_registered_calls_nothing_and_leaves_an_empty_list()
    {
        Bus.Notify("NobodyListens", 1);

        // Indexing works without a registration because Notify itself adds an empty list for an
        // unknown key.
        Assert.Empty(Bus.dictObserver["NobodyListens"]);
    }

    /// <summary>
    /// A listener added twice is called twice, and one removal takes away one registration: "+a +a
    /// -a !" still calls a once. Removing an unregistered listener does nothing, whether or not the
    /// key has been used before.
    /// </summary>
    [Theory]
    // Each step: "+name" adds listener name, "-name" removes it with a freshly made delegate, "!" notifies.
    [InlineData("+a +b +c !", "a b c")]
    [InlineData("+a +a !", "a a")]
    [InlineData("+a +a -a !", "a")]
    [InlineData("+a +b -a !", "b")]
    [InlineData("-a +b !", "b")]
    [InlineData("+a -a -a !", "")]
    public void Registrations_are_called_in_order_and_removed_by_target_and_method(string steps, string expected)
    {
        var listeners = new Dictionary<string, Listener>();
        foreach (var step in steps.Split(' '))
        {
            if (step == "!")
            {
                Bus.Notify(ObserverKey.CHATBOT);
                continue;
            }
            var name = step[1..];
            // One Listener is kept per name because removal compares the target object; a new
            // instance with the same name would not match.
            if (!listeners.TryGetValue(name, out var listener)) listeners[name] = listener = new Listener(name, _calls);
            // The delegate passed for removal is a different object from the one added, but
            // delegates are equal when target and method are equal.
            if (step[0] == '+') Bus.AddObserver(ObserverKey.CHATBOT, listener.OnEvent);
            else Bus.RemoveObserver(ObserverKey.CHATBOT, new CallBackObserver(listener.OnEvent));
        }

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_throwing_listener_is_logged_once_and_the_others_still_run()
    {
        var payload = new object();
        object? seen = null;
        Bus.AddObserver("Key", _ => _calls.Add("before"));
        Bus.AddObserver("Key", _ => throw new InvalidOperationException("boom"));
        // Registered after the throwing listener, so it shows that the walk goes on and that the
        // same payload object is still passed.
        Bus.AddObserver("Key", data => { _calls.Add("after"); seen = data; });

        Bus.Notify("Key", payload);

        Assert.Equal(["before", "after"], _calls);
        Assert.Same(payload, seen);
        var error = Assert.Single(Errors());
        Assert.StartsWith("Observer failed to notify: ", error);
        Assert.Contains("boom", error);
    }

    [Fact]
    public void The_form_without_payload_passes_none_and_names_the_key_when_a_listener_throws()
    {
        // A starting value other than null tells a listener that received null apart from one that
        // was never called.
        object? seen = "not called";
        Bus.AddObserver("Silent", data => seen = data);
        Bus.AddObserver("Silent", _ => throw new InvalidOperationException("boom"));

        Bus.Notify("Silent");

        Assert.Null(seen);
        // With no payload the key follows the prefix in the message.
        Assert.StartsWith("Observer failed to notify: Silent", Assert.Single(Errors()));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        Bus.AddObserver(ObserverKey.CHATBOT, _ => _calls.Add("hit"));

        // Neither spelling is the text held by ObserverKey.CHATBOT, so callers should use the
        // constant and not type the name.
        Bus.Notify("chatbot");
        Bus.Notify("CHATBOT");

        Assert.Empty(_calls);
    }

    [Fact]
    public void A_listener_that_changes_the_key_being_notified_stops_the_walk_with_an_error_to_the_caller()
    {
        // Adding to the list that is being walked invalidates its enumerator, so the next step
        // throws. "second" is therefore never reached, and "late" is registered but not called.
        // The exception comes from the walk and not from a listener, so it is not caught and
        // logged.
        Bus.AddObserver("Key", _ => Bus.AddObserver("Key", _ => _calls.Add("late")));
        Bus.AddObserver("Key", _ => _calls.Add("second"));

        Assert.Throws<InvalidOperationException>(() => Bus.Notify("Key"));
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_new_engine_starts_with_an_empty_bus()
    {
        Bus.AddObserver("Key", _ => _calls.Add("old engine"));

        // The second engine starts while the first still exists; its bus must not contain the
        // listener registered above.
        using (new HeadlessHost()) Singleton<Observer>.Instance.Notify("Key");

        Assert.Empty(_calls);
    }

    private IEnumerable<string> Errors() =>
        _host.Context.Services.Log.Entries.Where(static e => e.Level == LogLevel.Error).Select(static e => e.Message);

    /// <summary>
    /// An object with a named method gives each listener a stable target and method, which the
    /// lambdas in other tests do not offer for removal.
    /// </summary>
    private sealed class Listener(string name, List<string> calls)
    {
        public void OnEvent(object? data) => calls.Add(name);
    }
}
