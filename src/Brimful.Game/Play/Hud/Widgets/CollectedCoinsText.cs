/*
 * Composes the text on activation from the level's coins and the stored balance, then listens to
 * the player data until it is deactivated.
 */
using static System.FormattableString;

namespace Brimful.Coins;

/// <summary>The coin balance, with the coins of this level in front of it until they are banked.</summary>
public sealed class CollectedCoinsText : Component
{
    public required IntCounter CollectedCoins { get; init; }

    public required Label Label { get; init; }

    public required Color IncrementColor { get; init; }

    private static int Balance => DataManager.Instance.GetInt(PlayerDataKey.Coins);

    protected override void OnActivated()
    {
        // With 12 coins collected and a balance of 340 it reads "+12/340", the part up to the
        // slash in the increment colour.
        if (CollectedCoins.Value > 0)
            Label.Text = Invariant($"<color=#{Helper.ColorToHex(IncrementColor)}>+{CollectedCoins.Value}/</color>{Balance}");
        else
            Label.SetNumber(Balance);
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        // A change of the stored balance drops the prefix, even if the level's counter is still
        // above zero.
        if (keys.Contains(PlayerDataKey.Coins))
            Label.SetNumber(Balance);
    }
}
