using Brimful.Skins;

namespace Brimful.SkinCollection;

/// <summary>A skin, and how the player stands with it.</summary>
public sealed record SkinCardData(SkinDefinition Definition)
{
    public bool IsOwned { get; set; }

    public bool IsSelected { get; set; }
}

/// <summary>A card that can be selected. Without a button on its node it only shows, and leaves clicks to what it lies on.</summary>
public sealed class SkinCardCellView : RecyclingListCellView
{
    private Color? _baseSelectionColor;

    public event EventHandler? Refreshed;

    public event EventHandler? Selected;

    /// <summary>Shows the icon, the name, the rarity's background and the owner's tick.</summary>
    public required SkinCard Card { get; init; }

    public required Image SelectionHighlight { get; init; }

    public Color SelectionColor { get; init; } = new(1, 0.9216f, 0.0157f);

    public SkinCardData? Data { get; private set; }

    /// <summary>Gives the cards one entry each from that index on, and hides the cards that are left over.</summary>
    public static void Deal(IReadOnlyList<SkinCardCellView> cards, IReadOnlyList<SkinCardData> data, int startingIndex = 0)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var hasEntry = startingIndex + i < data.Count;
            cards[i].Node.SetActive(hasEntry);
            if (hasEntry)
                cards[i].SetData(data[startingIndex + i]);
        }
    }

    public void SetData(SkinCardData data)
    {
        Data = data;
        Card.SetDefinition(data.Definition);
        RefreshState();
    }

    public void RefreshState()
    {
        if (Data is null)
            return;

        // Not at creation: a card may be filled while its parent is still being activated.
        _baseSelectionColor ??= SelectionHighlight.Color;
        SelectionHighlight.Color = Data.IsSelected ? SelectionColor : _baseSelectionColor.Value;
        Card.SetIsOwned(Data.IsOwned);
        Refreshed?.Invoke(this);
    }

    public override void RefreshCellView() => RefreshState();

    protected override void OnCreate() => Node.Find<Button>()?.Clicked += () => Selected?.Invoke(this);
}
