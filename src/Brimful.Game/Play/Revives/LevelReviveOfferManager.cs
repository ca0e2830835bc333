/*
 * Runs one revive offer at a time. OfferRevive banks the collected coins, then either refuses at
 * once or opens the prompt and holds the callback until the prompt closes. The held callback marks
 * an offer as open: answering or withdrawing clears it, and a close without it is ignored.
 */
using Brimful.Common.Advertisements.Videos;
using Brimful.Levels;

namespace Brimful.Revives;

/// <summary>
/// Offers a revive to a player who has come far enough and can pay. It belongs on the fail state's node, so that leaving that state
/// withdraws the offer.
/// </summary>
public sealed class LevelReviveOfferManager : ReviveOfferManager
{
    private Action<bool>? _callback;

    public override event EventHandler? Offered;

    public override event EventHandler? OfferAccepted;

    public override event EventHandler? OfferDeclined;

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    public required IntCounter CollectedCoins { get; init; }

    /// <summary>The cost in coins, by the revives already used in this level.</summary>
    public required Curve RetryCountCost { get; init; }

    public required int MaxRetries { get; init; }

    /// <summary>The least share of the target score.</summary>
    public float MinProgress { get; init; } = 0.4f;

    public int MinCompletedPhases { get; init; } = 2;

    public required RevivePrompt RevivePrompt { get; init; }

    public required IntCounter ReviveCounter { get; init; }

    /// <summary>
    /// Both limits are inclusive. With a target of 500 and the default share of 0.4, a score of 200
    /// is enough from phase index 2 on.
    /// </summary>
    public bool HasComeFarEnough(int phaseIndex) =>
        phaseIndex >= MinCompletedPhases && ScoreCounter.Value >= MinProgress * ActiveLevelDefinition.LevelDefinition.Score;

    public override void OfferRevive(int phaseIndex, Action<bool> callback)
    {
        // Comes before the cost check so that coins from this run count towards paying, and they
        // are banked even if no offer follows.
        BankCollectedCoins();
        // The cast drops any fraction, so 99.9 costs 99.
        var cost = (int)RetryCountCost.Evaluate(ReviveCounter.Value);
        if (!IsDeserved(phaseIndex) || !CanPay(cost))
        {
            callback(false);
            return;
        }

        _callback = callback;
        RevivePrompt.SetCost(cost);
        RevivePrompt.Node.SetActive(true);
        Offered?.Invoke(this);
    }

    protected override void OnCreate() => RevivePrompt.Closed += OnPromptClosed;

    protected override void OnDeactivated()
    {
        if (_callback is null)
            return;

        // Cleared before closing, so that OnPromptClosed finds nothing to answer: a withdrawn
        // offer raises no event and runs no callback.
        _callback = null;
        RevivePrompt.OrNull()?.Close(false);
    }

    /// <summary>
    /// A rewarded video that is ready stands in for missing coins.
    /// </summary>
    private static bool CanPay(int cost) =>
        DataManager.Instance.GetInt(PlayerDataKey.Coins) >= cost || RewardedVideoManager.Instance?.IsReadyToShow() == true;

    private bool IsDeserved(int phaseIndex) => ReviveCounter.Value < MaxRetries && HasComeFarEnough(phaseIndex);

    private void BankCollectedCoins()
    {
        if (CollectedCoins.Value <= 0)
            return;

        DataManager.Instance.AddCoins(CollectedCoins.Value);
        DataManager.Instance.Save();
        // Emptied once banked, or the next offer would add the same coins again.
        CollectedCoins.SetValue(0);
    }

    private void OnPromptClosed(object sender, bool isAccepted)
    {
        if (_callback is not { } callback)
            return;

        // Released before anyone is told, so a callback that makes a new offer does not have it
        // wiped afterwards.
        _callback = null;
        // Counted before the callback runs, so the next offer already sees the higher count for
        // its cost and limit.
        if (isAccepted)
            ReviveCounter.SetValue(ReviveCounter.Value + 1);

        (isAccepted ? OfferAccepted : OfferDeclined)?.Invoke(this);
        callback(isAccepted);
    }
}
