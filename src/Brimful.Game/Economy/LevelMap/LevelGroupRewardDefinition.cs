namespace Brimful.LevelMap;

public enum LevelGroupRewardType
{
    Skin,
    Coin,
    Gem,
}

/// <summary>What the stars of a group of levels unlock.</summary>
public record LevelGroupRewardDefinition
{
    public LevelGroupRewardType Type { get; init; }

    /// <summary>Under this id a reward of coins or gems is remembered as given.</summary>
    public string ConsumableID { get; init; } = "";

    public int StarsToUnlock { get; init; } = 30;

    public string SkinID { get; init; } = "";

    public int Coins { get; init; } = 100;

    public int Gems { get; init; } = 1;

    public static bool ValidateStarsToUnlock(int stars) => stars > 0;

    public bool IsConsumable() => !IsSkinCategory();

    public bool IsSkinCategory() => Type == LevelGroupRewardType.Skin;

    public bool IsCoinCategory() => Type == LevelGroupRewardType.Coin;

    public bool IsGemCategory() => Type == LevelGroupRewardType.Gem;
}
