/*
 * Turns engine callbacks into text entries such as "hero.Update", added to one static journal that
 * all instances share, so a test can compare the order of callbacks across several objects. Awake
 * and Update write their entry before they invoke their hook, so the entry stands even when the
 * hook throws or destroys the object.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Core;

/// <summary>Writes every callback it receives into a journal; hooks let a test act inside a callback.</summary>
public sealed class RecordingBehaviour : Behaviour
{
    public static Journal journal { get; set; } = new();

    public Action<RecordingBehaviour>? onAwake { get; set; }

    public Action<RecordingBehaviour>? onUpdate { get; set; }

    protected override void Awake()
    {
        Write(nameof(Awake));
        onAwake?.Invoke(this);
    }

    protected override void OnEnable() => Write(nameof(OnEnable));

    protected override void Start() => Write(nameof(Start));

    protected override void Update()
    {
        Write(nameof(Update));
        onUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Write(nameof(LateUpdate));

    protected override void OnDisable() => Write(nameof(OnDisable));

    protected override void OnDestroy() => Write(nameof(OnDestroy));

    /// <summary>
    /// The flag becomes part of the entry, so pausing and resuming differ:
    /// "hero.OnApplicationPause(True)" and "hero.OnApplicationPause(False)".
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Write($"{nameof(OnApplicationPause)}({paused})");

    protected override void OnApplicationQuit() => Write(nameof(OnApplicationQuit));

    private void Write(string callback) => journal.Add($"{gameObject.name}.{callback}");
}
