namespace Brisvane.Tests;

/// <summary>Listens to the analytics events for as long as it lives.</summary>
public sealed class EventLog : IDisposable
{
    public EventLog() => AppEventManager.EventSent += Sent.Add;

    public List<AppEvent> Sent { get; } = [];

    public IEnumerable<string> Names => Sent.Select(sent => sent.Name);

    public AppEvent this[string name] => Assert.Single(Sent, sent => sent.Name == name);

    public void Dispose() => AppEventManager.EventSent -= Sent.Add;
}
