namespace Brimful.Common.Widgets;

/// <summary>Fades the group of its node with another, such as one on a different canvas.</summary>
public sealed class GroupAlphaSync : Component
{
    private CanvasGroup _canvasGroup = null!;

    public required CanvasGroup MasterGroup { get; init; }

    protected override void OnCreate() => _canvasGroup = Node.Get<CanvasGroup>();

    protected override void LateTick() => _canvasGroup.Alpha = MasterGroup.Alpha;
}
