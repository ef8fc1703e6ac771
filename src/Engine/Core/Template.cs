namespace Engine.Core;

/// <summary>A factory for an object tree; <see cref="EngineObject.Instantiate{T}"/> builds a fresh copy.</summary>
public abstract class Template<T> where T : Component
{
    /// <summary>Builds the tree under <paramref name="parent"/> and returns its main component.</summary>
    protected abstract T Build(Transform? parent);

    /// <summary>Builds a copy; its components wake once the whole tree is built.</summary>
    public T Instantiate(Transform? parent = null)
    {
        using (EngineContext.Current.Objects.BeginBuild()) return Build(parent);
    }
}

/// <summary>A template made from a build function.</summary>
public sealed class FuncTemplate<T>(Func<Transform?, T> build) : Template<T> where T : Component
{
    /// <inheritdoc/>
    protected override T Build(Transform? parent) => build(parent);
}
