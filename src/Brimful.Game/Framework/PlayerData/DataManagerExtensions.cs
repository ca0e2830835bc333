/*
 * Changes stored coins, gems, reward and offer histories, audio record sets and skins through
 * extension methods on DataManager. Currency changes all pass through Add, which reads the number,
 * applies a signed amount and writes back the clamped result. Histories are read as whole objects,
 * extended and trimmed by Append, then stored again under their key. Skins are kept by ID: one
 * list of those unlocked, and one selected ID for each kind.
 */
using Brimful.AudioRecordings;
using Brimful.DailyOffers;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Common.PlayerData;

/// <summary>The game's changes to the player's data. None of them saves: the caller does, when its whole change is made.</summary>
public static class DataManagerExtensions
{
    /// <summary>
    /// The limit applies to each history key separately, so coin rewards never push out skin
    /// rewards.
    /// </summary>
    private const int HistoryLength = 100;

    public static void AddCoins(this DataManager data, int amount) => data.Add(PlayerDataKey.Coins, amount);

    /// <summary>The caller checks first that the balance covers the amount.</summary>
    public static void ConsumeCoins(this DataManager data, int amount) => data.Add(PlayerDataKey.Coins, -(long)amount);

    public static void AddGems(this DataManager data, int amount) => data.Add(PlayerDataKey.Gems, amount);

    /// <inheritdoc cref="ConsumeCoins"/>
    public static void ConsumeGems(this DataManager data, int amount) => data.Add(PlayerDataKey.Gems, -(long)amount);

    /// <summary>Adds to a stored number, which stops at the ends of its range rather than wrapping round or going below 0.</summary>
    public static void Add(this DataManager data, string key, long amount) => data.SetValue(
        key, (int)Math.Clamp(data.GetInt(key) + amount, 0, PlayerDataKey.Counts.GetValueOrDefault(key, int.MaxValue)));

    public static void AddCoinRewardToHistory(this DataManager data, RewardData reward) =>
        AddReward(data, PlayerDataKey.CoinRewardHistory, reward);

    public static void AddSkinRewardToHistory(this DataManager data, RewardData reward) =>
        AddReward(data, PlayerDataKey.SkinRewardHistory, reward);

    public static void AddLevelCompleteRewardToHistory(this DataManager data, RewardData reward) =>
        AddReward(data, PlayerDataKey.LevelCompleteRewardHistory, reward);

    /// <summary>
    /// Offers have their own wrapper type, so this repeats the steps of AddReward and shares only
    /// Append with it.
    /// </summary>
    public static void AddPeriodicOfferToHistory(this DataManager data, PeriodicOffer offer)
    {
        var history = data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory) ?? new PeriodicOffers();
        Append(history.Entries, offer);
        // A history created above, when none was stored, reaches the data only through this call.
        data.SetObject(PlayerDataKey.PeriodicOfferHistory, history);
    }

    public static AudioRecordSets? GetAudioRecordSets(this DataManager data) =>
        data.GetObject<AudioRecordSets>(PlayerDataKey.AudioRecordSets);

    public static void SetAudioRecordSets(this DataManager data, AudioRecordSets sets) =>
        data.SetObject(PlayerDataKey.AudioRecordSets, sets);

    /// <summary>
    /// Gives an empty list when nothing is stored, so callers need no null check.
    /// </summary>
    public static List<string> GetUnlockedSkins(this DataManager data) => data.GetStrings(PlayerDataKey.UnlockedSkins) ?? [];

    public static void UnlockSkin(this DataManager data, string skinID)
    {
        var owned = data.GetUnlockedSkins();
        // An ID already owned causes no write, which keeps the list free of repeats; a new one
        // goes last in a fresh list.
        if (!owned.Contains(skinID))
            data.SetStrings(PlayerDataKey.UnlockedSkins, [.. owned, skinID]);
    }

    /// <summary>
    /// The definition's type picks the key, so selecting a pot leaves the chosen popcorn and tap
    /// skins alone. Null or any other type throws before anything is stored.
    /// </summary>
    public static void SetSelectedSkin(this DataManager data, SkinDefinition? definition)
    {
        var key = definition switch
        {
            PopcornSkinDefinition => PlayerDataKey.SelectedPopcornSkin,
            TapSkinDefinition => PlayerDataKey.SelectedTapSkin,
            PotSkinDefinition => PlayerDataKey.SelectedPotSkin,
            _ => throw new InvalidOperationException(),
        };
        data.SetValue(key, definition.ID);
    }

    private static void AddReward(DataManager data, string key, RewardData reward)
    {
        var history = data.GetObject<RewardDataListWrapper>(key) ?? new RewardDataListWrapper();
        Append(history.Entries, reward);
        data.SetObject(key, history);
    }

    private static void Append<T>(List<T> history, T entry)
    {
        history.Add(entry);
        // Entries are added at the end, so the oldest are at the front: with 101 entries one goes,
        // and with 100 or fewer the count to remove is 0.
        history.RemoveRange(0, Math.Max(0, history.Count - HistoryLength));
    }
}
