namespace Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets into the journal, with optional hooks.</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>Name written in the journal (the object's name when null); copied by instantiate.</summary>
    public string? Label;

    public Action? UpdateHook, LateHook, DisableHook;

    private void Note(string what) => Journal.Add($"{Label ?? Name}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("Enable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("Fixed");
    protected override void Update() { Note("Update"); UpdateHook?.Invoke(); }
    protected override void LateUpdate() { Note("Late"); LateHook?.Invoke(); }
    protected override void OnDisable() { Note("Disable"); DisableHook?.Invoke(); }
    protected override void OnDestroy() => Note("Destroy");
}
