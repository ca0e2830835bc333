/*
 * Checks the wall of offers shown before play: which offers win a place, the order they appear in,
 * and when the play button follows. Present builds the wall and starts the presentation, and the
 * tests then run time until a state or moment is reached. An offer's index in _offers is its rank,
 * 0 being the best, while its slot lies in the opposite order on the wall. Shown turns the visible
 * offers into a string of ranks, which the tests compare.
 */
using Brimful.Offers;

namespace Brimful.Game.Tests.Offers;

public sealed class OfferWallTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<Offer> _offers = [];
    private OfferWallPresenter _wall = null!;

    /// <summary>The offers on show, by their rank.</summary>
    private string Shown =>
        string.Concat(_offers.Index().Where(offer => offer.Item.Slot.Visuals.IsActiveInHierarchy).Select(offer => offer.Index));

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void TheBestThreeAppearInScreenOrderBeforePlayAndALapsedOneMakesRoom()
    {
        Present(1, 1, 1, 1);
        List<string> steps = [];
        // The condition doubles as a sampler: it notes what is visible each time it is asked and
        // stops once the play button is there. Distinct then drops the repeats. Ranks 0 to 2 win
        // the places, but rank 2 lies first on the wall and so appears first.
        _runtime.RunUntil(() =>
        {
            steps.Add(Shown);
            return _wall.PlayButton.IsActive;
        });
        Assert.Equal(["", "2", "12", "012"], steps.Distinct());

        // Rank 1 lapses. The run of 0.6 seconds covers one refresh at 0.5, which hides it and
        // gives the place to rank 3.
        _offers[1].Stands = false;
        _runtime.Run(0.6f);
        Assert.Equal("023", Shown);
    }

    /// <summary>
    /// With no offers the play button must still arrive. In the second case sizes 2 and 1 take up
    /// the same room as three single offers, so the last two stay hidden.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("01", new[] { 2, 1, 1, 1 })]
    public void PlayFollowsWhateverFits(string shown, int[] sizes)
    {
        Present(sizes);

        Assert.True(_runtime.RunUntil(() => _wall.State == OfferWallPresenterState.Idle));
        Assert.Equal((shown, true), (Shown, _wall.PlayButton.IsActive));
    }

    [Fact]
    public void LeavingDuringThePauseCancelsThePresentation()
    {
        Present(1);
        // The presentation is still within its StartDelay of 1 second. Switching the wall back on
        // does not resume it, so even 3 seconds later nothing shows and the state is None.
        _wall.Node.SetActive(false);
        _wall.Node.SetActive(true);
        _runtime.Run(3);

        Assert.Equal(("", false, OfferWallPresenterState.None), (Shown, _wall.PlayButton.IsActive, _wall.State));
    }

    /// <summary>The slots lie in the reverse order of their rank.</summary>
    private void Present(params int[] sizes)
    {
        Node.Create("Clock").Add<UnscaledTime>();
        Node.Create("Wall", wall =>
        {
            // Slots are added from the lowest rank to the highest, and each offer is inserted at
            // the front of the list. The list therefore ends in rank order while the nodes lie in
            // reverse, which lets the tests tell rank from position.
            foreach (var size in sizes.Reverse())
            {
                var node = wall.AddChild("Slot");
                var slot = node.Add(new OfferButtonSlot { Visuals = node.AddChild("Visuals"), Button = new() });
                _offers.Insert(0, wall.Add(new Offer(slot) { SlotSize = size }));
            }

            var buttons = wall.Add(new OfferButtonsManager { PresentationInterval = 0.1f, RefreshInterval = 0.5f });
            buttons.OfferManagerHierarchy.AddRange(_offers);
            _wall = wall.Add(new OfferWallPresenter { OfferButtonsManager = buttons, PlayButton = wall.AddChild("Play"), StartDelay = 1 });
        });
        // Called once the wall is fully built, so the start delay counts from here.
        _wall.BeginPresentation();
    }

    /// <summary>
    /// An offer whose availability a test can withdraw through Stands at any time, to play the part
    /// of one that lapses.
    /// </summary>
    private sealed class Offer(OfferButtonSlot slot) : OfferButtonManager
    {
        public OfferButtonSlot Slot => slot;

        public bool Stands { get; set; } = true;

        public override bool IsAvailable() => Stands;

        public override OfferButtonSlot GetOfferButtonSlot() => slot;
    }
}
