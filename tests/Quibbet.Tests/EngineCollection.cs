namespace QuibbetTests;

/// <summary>Tests that run an engine host share static state, so they run one at a time.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
