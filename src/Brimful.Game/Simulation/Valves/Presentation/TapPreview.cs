namespace Brimful.Valves;

/// <summary>Marks a node that shows a tap without its skin while a valve is being laid out. It hides itself in play.</summary>
public sealed class TapPreview : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
