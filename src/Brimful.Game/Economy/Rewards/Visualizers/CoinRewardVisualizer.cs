using static System.FormattableString;

namespace Brimful.Rewards;

/// <summary>An amount of coins, and a burst of them that grows with it.</summary>
public sealed class CoinRewardVisualizer : RewardVisualizer, ILoader
{
    private const int SampleCoins = 50;

    private bool _loadingEndActiveSelf;

    /// <summary>An amount has been put up, be it the first or a doubled one.</summary>
    public event EventHandler? Shown;

    public required RewardRarityAudioPlayer RarityAudioPlayer { get; init; }

    public required Label CoinsLabel { get; init; }

    public required ParticleEmitter CoinParticleSystem { get; init; }

    /// <summary>The size of the burst, by the amount.</summary>
    public required Curve CoinsParticles { get; init; }

    public int Coins { get; private set; }

    public LoadState LoadState { get; private set; }

    public override RewardType Type => RewardType.Coin;

    public override void Initialize(RewardData rewardData)
    {
        Coins = rewardData.Value;
        CoinsLabel.Text = Invariant($"+{Coins:n0}");
        CoinParticleSystem.Bursts = [new((int)CoinsParticles.Evaluate(Coins))];
        CoinParticleSystem.Clear();
        CoinParticleSystem.Play();
        RarityAudioPlayer.Play(rewardData.Rarity);
        Shown?.Invoke(this);
    }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        _loadingEndActiveSelf = Node.IsActive;
        Node.SetActive(true);
        Initialize(new RewardData(RewardType.Coin) { Value = SampleCoins });
    }

    public void EndLoading()
    {
        Node.SetActive(_loadingEndActiveSelf);
        LoadState = LoadState.LoadingEnded;
    }
}
