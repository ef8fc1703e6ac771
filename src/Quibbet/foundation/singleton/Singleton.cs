using Engine.Core;

namespace Tavrin.DesignPattern;

public class Singleton<T> where T : class, new()
{
    private static T? instance;

    // The shared instance belongs to one running engine: a new engine (a restart inside the
    // process, or the next test) starts from a fresh one instead of inheriting stale listeners.
    private static EngineContext? instanceContext;

    public static T Instance
    {
        get
        {
            var context = EngineContext.HasCurrent ? EngineContext.Current : null;
            if (instance is null || !ReferenceEquals(instanceContext, context))
            {
                instance = new T();
                instanceContext = context;
            }
            return instance;
        }
    }
}
