using Engine.Core;

namespace EngineTests.Core;

/// <summary>A behaviour that writes every lifecycle call into a shared journal.</summary>
internal sealed class Probe : MonoBehaviour
{
    public List<string>? Journal;
    public string Tag2 = "p";
    public Action? OnUpdate;

    private void Write(string what) => Journal?.Add($"{Tag2}.{what}");

    protected internal override void Awake() => Write("Awake");
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() => Write("Start");
    protected internal override void FixedUpdate() => Write("FixedUpdate");
    protected internal override void Update() { Write("Update"); OnUpdate?.Invoke(); }
    protected internal override void LateUpdate() => Write("LateUpdate");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");
}

/// <summary>A frame system that writes its stage into the journal.</summary>
internal sealed class StageProbe(List<string> journal, string name) : IFrameSystem
{
    public void Run(EngineContext ctx) => journal.Add(name);
}
