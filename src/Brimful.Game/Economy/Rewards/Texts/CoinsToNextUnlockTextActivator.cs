namespace Brimful.Rewards;

/// <summary>Shows a <see cref="CoinsToNextUnlockText"/> for as long as the director shows a prize.</summary>
public sealed class CoinsToNextUnlockTextActivator : Component
{
    public required RewardSetDirector RewardSetDirector { get; init; }

    public required Node UnlockText { get; init; }

    protected override void OnCreate() =>
        RewardSetDirector.StateChanged += _ => UnlockText.SetActive(RewardSetDirector.State == RewardSetDirectorState.PostPop);

    // The director stays in its last state until its next presentation.
    protected override void OnDeactivated() => UnlockText.SetActive(false);
}
