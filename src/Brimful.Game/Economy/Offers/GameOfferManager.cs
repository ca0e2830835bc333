using Brimful.Common.AppServices;

namespace Brimful.Offers;

/// <summary>Now and then promotes one of our other games that has a store page which the player has not seen yet.</summary>
public sealed class GameOfferManager : OfferButtonManager
{
    private static readonly GameOffer[] Games = Enum.GetValues<GameOffer>();

    private bool _isAvailable;
    private GameOffer _gameOffer;

    /// <summary>Each is named as among the store pages of the configuration.</summary>
    public enum GameOffer
    {
        Saffrel = 0,
        Pemberlyn = 1,
        Kettlewick = 2,
    }

    public required OfferButtonSlot SaffrelOfferRow { get; init; }

    public required OfferButtonSlot PemberlynOfferRow { get; init; }

    public required OfferButtonSlot KettlewickOfferRow { get; init; }

    public float AvailabilityProbability { get; init; } = 0.3f;

    public override bool IsAvailable() => _isAvailable;

    public override OfferButtonSlot GetOfferButtonSlot() => RowOf(_gameOffer);

    public void Execute()
    {
        // The row stays until the wall's next refresh, and a double click must not open two pages.
        if (!_isAvailable)
            return;

        _isAvailable = false;
        DataManager.Instance.SetValue(FlagOf(_gameOffer), true);
        DataManager.Instance.Save();
        if (!App.Current.OpenStorePage(_gameOffer.ToString()))
            Refuse();
    }

    protected override void OnCreate()
    {
        foreach (var game in Games)
            RowOf(game).Button.Clicked += Execute;
    }

    protected override void OnActivated()
    {
        // The wall knows only the chosen row, so it could not take an earlier choice away.
        foreach (var game in Games)
            RowOf(game).Node.SetActive(false);

        var unseen = Rng.Value < AvailabilityProbability ? Array.FindAll(Games, IsWorthPromoting) : [];
        _isAvailable = unseen.Length > 0;
        if (_isAvailable)
            _gameOffer = unseen.PickRandomValue();
    }

    private static bool IsWorthPromoting(GameOffer game) =>
        !DataManager.Instance.GetBool(FlagOf(game)) && GameHelper.HasStorePage(game.ToString());

    private static string FlagOf(GameOffer game) => game switch
    {
        GameOffer.Saffrel => PlayerDataKey.OpenSaffrel,
        GameOffer.Pemberlyn => PlayerDataKey.OpenPemberlyn,
        GameOffer.Kettlewick => PlayerDataKey.OpenKettlewick,
        _ => throw new ArgumentOutOfRangeException(nameof(game), game, null),
    };

    private OfferButtonSlot RowOf(GameOffer game) => game switch
    {
        GameOffer.Saffrel => SaffrelOfferRow,
        GameOffer.Pemberlyn => PemberlynOfferRow,
        GameOffer.Kettlewick => KettlewickOfferRow,
        _ => throw new ArgumentOutOfRangeException(nameof(game), game, null),
    };
}
