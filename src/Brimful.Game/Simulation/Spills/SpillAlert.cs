using Brimful.GameDirectors;

namespace Brimful.Spills;

/// <summary>Shows something, through the "IsVisible" of the animator beside it, when the pot in play has spilled.</summary>
public abstract class SpillAlert : Component
{
    public const string IsVisible = "IsVisible";

    private Animator _animator = null!;

    public required GameDirector GameDirector { get; init; }

    public required IntCounter SpillCounter { get; init; }

    /// <summary>Whether to show while a pot is in play.</summary>
    protected abstract bool ShouldShow(bool isShown, bool hasSpilled);

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        GameDirector.StateManager.StateChanged += OnStateChanged;
        SpillCounter.ValueChanged += OnCountChanged;
    }

    protected override void OnActivated() => Show();

    protected override void OnDisposed()
    {
        GameDirector.StateManager.StateChanged -= OnStateChanged;
        SpillCounter.ValueChanged -= OnCountChanged;
    }

    private void OnStateChanged(object sender, ChangeEventArgs<ComponentStateBase<int>?, int> change) => Show();

    private void OnCountChanged(object sender, ChangeEventArgs<int> change) => Show();

    private void Show()
    {
        var isPlaying = GameDirector.StateManager.State == GameDirector.PlayState;
        _animator.SetBool(IsVisible, isPlaying && ShouldShow(_animator.GetBool(IsVisible), SpillCounter.Value > 0));
    }
}

/// <summary>The spill badge: it hides as soon as the count returns to 0.</summary>
public sealed class SpillVisibilityController : SpillAlert
{
    protected override bool ShouldShow(bool isShown, bool hasSpilled) => hasSpilled;
}

/// <summary>The warning border: once shown it stays until the pot's turn is over.</summary>
public sealed class SpillBorderVisualManager : SpillAlert
{
    protected override bool ShouldShow(bool isShown, bool hasSpilled) => isShown || hasSpilled;
}
