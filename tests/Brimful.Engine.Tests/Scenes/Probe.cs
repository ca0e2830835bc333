namespace Brimful.Engine.Tests.Scenes;

/// <summary>Writes "node.hook" to a shared log, and can do something more inside one hook.</summary>
internal sealed class Probe(List<string> log, string? hook = null, Action<Probe>? act = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnActivated() => Note("on");

    protected override void OnStart() => Note("start");

    protected override void Tick() => Note("tick");

    protected override void OnDeactivated() => Note("off");

    protected override void OnDisposed() => Note("disposed");

    private void Note(string name)
    {
        log.Add($"{Node.Name}.{name}");
        if (name == hook)
            act?.Invoke(this);
    }
}
