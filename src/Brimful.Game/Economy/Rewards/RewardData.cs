using Brimful.Skins;

namespace Brimful.Rewards;

public enum RewardType
{
    Empty,
    Skin,
    Gem,
    Coin,
}

/// <summary>One prize. It is stored as JSON, with its properties in this order.</summary>
public sealed class RewardData
{
    public RewardData()
    {
    }

    public RewardData(RewardType type) => Type = type;

    public RewardData(RewardData other) =>
        (Type, Rarity, Value, ID, IsDuplicate) = (other.Type, other.Rarity, other.Value, other.ID, other.IsDuplicate);

    public RewardType Type { get; set; }

    public Rarity Rarity { get; set; }

    /// <summary>Coins or gems; for a duplicate skin, the gems paid in its place.</summary>
    public int Value { get; set; }

    /// <summary>The skin's id; empty for coins and gems.</summary>
    public string ID { get; set => field = value ?? ""; } = "";

    public bool IsDuplicate { get; set; }
}

/// <summary>A stored history of prizes, oldest first.</summary>
public sealed class RewardDataListWrapper
{
    public List<RewardData> Entries { get; set => field = value.Present(); } = [];

    public RewardData this[int index]
    {
        get => Entries[index];
        set => Entries[index] = value;
    }
}
