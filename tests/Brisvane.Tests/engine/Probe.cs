/*
 * Appends one fixed word to the list given by the test for each hook that runs, so several probes
 * can share a list and show their relative order; `Updating` runs after "update" is noted.
 */
namespace Brisvane.Tests;

/// <summary>A component that writes down which of its hooks ran.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action? Updating { get; init; }

    protected override void OnWake() => calls.Add("wake");

    protected override void OnStart() => calls.Add("start");

    protected override void OnUpdate()
    {
        calls.Add("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => calls.Add("late");

    protected override void OnTaken() => calls.Add("taken");

    protected override void OnReturned() => calls.Add("returned");

    protected override void OnDestroyed() => calls.Add("destroyed");
}
