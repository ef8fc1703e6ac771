using Engine.Core;

namespace DesignPattern;

public class SingletonBehaviour<T> : MonoBehaviour where T : Component
{
    private static T? instance;

    // A component found under another engine is never handed out, even when it was not destroyed.
    private static EngineContext? instanceContext;

    // Callers use the result without checking, as services are expected to exist; a missing one is logged.
    public static T Instance
    {
        get
        {
            var context = EngineContext.Current;
            if (EngineObject.IsNullOrDestroyed(instance) || !ReferenceEquals(instanceContext, context))
            {
                instance = EngineObject.FindFirstObjectByType<T>();
                instanceContext = context;
                if (instance is null) Debug.LogError(typeof(T).Name + " == null");
            }
            return instance!;
        }
    }

    protected override void OnDestroy()
    {
        instance = null;
        instanceContext = null;
    }
}
