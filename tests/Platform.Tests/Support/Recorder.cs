/*
 * Turns callbacks into lines such as "r.Awake(0)", so a test can compare their order as plain
 * text. Recorders given the same list are told apart by Label.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>A component that writes every callback it receives into a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Each line goes to the list set at that moment; lines written before a replacement stay in
    /// the earlier list.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    public int Value { get; set; }

    protected internal override void Awake() => Journal.Add($"{Label}.Awake({Value})");

    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected internal override void Start() => Journal.Add($"{Label}.Start({Value})");


    protected internal override void Update() => Journal.Add($"{Label}.Update");

    protected internal override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");

    public void Ping() => Journal.Add($"{Label}.Ping@{Time.ScaledTime:0.00}");
}
