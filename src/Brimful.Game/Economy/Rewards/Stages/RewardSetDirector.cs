/*
 * Runs a round from hidden prizes to the one shown. PresentRewards ties a prize to each kernel and
 * has the stage deal them. A click leads to Pick, which starts the stage's pop routine, and the
 * kernel's Popped event leads to OnPopped, which shows the prize and raises RewardGranted. The set
 * dialogs read State to decide whether they may close.
 */
namespace Brimful.Rewards;

public enum RewardSetDirectorState
{
    PrePop,
    Pop,
    PostPop,
}

/// <summary>Hides a set of prizes in the kernels of a stage and shows the one that pops. Subclasses pay it.</summary>
public class RewardSetDirector : Component
{
    public const string PrePopTrigger = "PrePop";
    public const string PopTrigger = "Pop";
    public const string PostPopTrigger = "PostPop";

    private readonly Dictionary<RewardKernel, RewardKernelContent> _kernelContents = new(4);

    public event EventHandler? StateChanged;

    /// <summary>Raised once for a presentation, when the chosen kernel bursts.</summary>
    public event EventHandler<RewardData>? RewardGranted;

    public required RewardStage RewardStage { get; init; }

    /// <summary>One for each type of prize that the sets can hold.</summary>
    public required IReadOnlyList<RewardVisualizer> RewardVisualizers { get; init; }

    public RewardSetDirectorState State { get; private set; }

    public int KernelCount => RewardStage.PrizeKernelButtons.Count;

    protected Animator Animator => field ??= Node.Get<Animator>();

    /// <summary>Needs a record for every kernel, and ignores any more.</summary>
    public void PresentRewards(IReadOnlyList<RewardData> rewards)
    {
        HideVisualizers();
        _kernelContents.Clear();
        // Prizes are matched by position: 3 kernels need indexes 0 to 2, and a shorter list throws
        // here.
        foreach (var (index, button) in RewardStage.PrizeKernelButtons.Index())
            _kernelContents.Add(button.RewardKernel, new(rewards[index]));

        RewardStage.PresentRewards();
        SetState(RewardSetDirectorState.PrePop);
    }

    protected override void OnCreate()
    {
        foreach (var button in RewardStage.PrizeKernelButtons)
            button.Clicked += _ => Pick(button);
    }

    protected override void OnActivated()
    {
        HideVisualizers();
        Animator.Advance(0);
    }

    protected override void OnDeactivated()
    {
        // A kernel picked but not yet burst still holds the handler. For the others the removal
        // does nothing.
        foreach (var button in RewardStage.PrizeKernelButtons)
            button.RewardKernel.Popped -= OnPopped;
    }

    private void Pick(RewardKernelButton button)
    {
        // Listening starts only at the pick, because a kernel also triggers its pop animation when
        // preloading, and that must not grant a prize.
        button.RewardKernel.Popped += OnPopped;
        RewardStage.BeginPrizeUncoverProcedure(button, _kernelContents[button.RewardKernel].RewardData.Rarity);
        Animator.SetTrigger(PopTrigger);
        SetState(RewardSetDirectorState.Pop);
    }

    private void OnPopped(object sender)
    {
        var kernel = (RewardKernel)sender;
        kernel.Popped -= OnPopped;
        var reward = _kernelContents[kernel].RewardData;
        Animator.SetTrigger(PostPopTrigger);
        if (RewardVisualizers.FirstOrDefault(candidate => candidate.Type == reward.Type) is { } visualizer)
        {
            visualizer.Node.SetActive(true);
            visualizer.Initialize(reward);
        }

        // Handlers run before the state becomes PostPop, so whoever sees PostPop knows the prize
        // has been granted.
        RewardGranted?.Invoke(this, reward);
        SetState(RewardSetDirectorState.PostPop);
    }

    private void HideVisualizers()
    {
        foreach (var visualizer in RewardVisualizers)
            visualizer.Node.SetActive(false);
    }

    private void SetState(RewardSetDirectorState state)
    {
        // PrePop is also the initial value, so the first presentation raises no StateChanged.
        if (State == state)
            return;

        State = state;
        StateChanged?.Invoke(this);
    }
}
