namespace Brimful.Rewards;

/// <summary>Shows gems that the caller has already paid.</summary>
public sealed class GemRewardDialog : Dialog
{
    public required Label GemAmountLabel { get; init; }

    public void Initialize(int gems) => GemAmountLabel.SetNumber(gems, "+", " Gems");
}
