namespace Brimful.Skins;

/// <summary>How hard a skin or a prize is to come by. The numbers are stored in player data.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
