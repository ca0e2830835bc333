/*
 * Checks where the card that announces a pot's result lies, against the pot's top and the HUD
 * controls, in levels and in the arcade. PotTop and Controls give named rectangles, and ToCanvas
 * brings world bounds into canvas space so that they can be compared. ShowCard ends the pot in
 * play and returns the union of the card's rectangles over its motion. The things to keep clear
 * are measured before that call, which plays on until the popup is gone.
 */
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Content.Tests.Levels;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Popups;
using Brimful.Tools.Playing;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Hud;

public sealed class VerdictPlacementTests : LevelFixture
{
    private static Node Hud => Stage.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Hud").Node;

    private static Phase PotInPlay => Stage.Find<PhaseDirector>()!.Phase!;

    /// <summary>
    /// A path such as "Score/Points" is walked from the HUD one child at a time, and the boxes
    /// found under its last node are listed by that path.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> LevelHud => Controls("Coins", "Meter", "Score/Points", "Score/Target", "Multiplier");

    /// <summary>What a player presses, and reads the HUD by.</summary>
    private static IEnumerable<(string Name, Rect Rect)> Controls(params string[] paths) =>
    [
        .. Reach.Buttons().Where(button => button.Button.Node.FindInParents<Canvas>()!.Node == Hud)
            .Select(button => (button.Name, button.Button.Node.Get<Box>().WorldRect)),
        .. from path in paths
           let node = path.Split('/').Aggregate(Hud, (node, name) => node.GetChild(name))
           from box in node.FindAllInChildren<Box>()
           select (path, box.WorldRect),
    ];

    [Theory]
    [InlineData(360, 640)]
    [InlineData(506, 900)]
    [InlineData(1080, 1920)]
    public void AFailedPotsCardLeavesItsTopAndTheHudInView(int width, int height)
    {
        Viewport.Size = new Vector2(width, height);
        LaunchLevelFour();
        var spawner = Stage.Find<LevelPhaseSpawner>()!;
        var (misses, over) = (new List<string>(), new List<(string, PhaseResultCategory)>());
        foreach (var design in PotDesigns.All)
        {
            foreach (var (size, verdict) in new[] { (Vector2.Zero, Underfill), (new Vector2(20), Overfill) })
            {
                // The old state is dropped and the restartables are reset before a new pot is
                // spawned, so that one launched level serves for the whole run of designs.
                Director.StateManager.SetState(null);
                Shared.Restartables.RestartAll();
                spawner.SpawnPhase(PotTrial.Describe(PhaseKinds.Plain.Definition, design.ID, size, seed: 1), saveToHistory: true);
                Director.StartGameplay();
                AwaitPot();

                var potTop = PotTop(PotInPlay).ToList();
                var keepClear = potTop.Concat(LevelHud).ToList();
                var card = ShowCard(verdict);
                // Y grows upwards here, so a bottom edge above the highest top means that the card
                // clears the pot completely. Other cards may lie lower, as long as they touch
                // nothing in keepClear.
                if (card.Bottom > potTop.Max(thing => thing.Rect.Top))
                    over.Add((design.Name, verdict));
                // Overlaps are gathered rather than asserted at once, so a failure lists the
                // offending designs together.
                misses.AddRange(
                    from thing in keepClear
                    where thing.Rect.Intersects(card)
                    select $"{design.Name} ({verdict}): {thing.Name} at {thing.Rect}, card at {card}");
                Assert.True(Canvas.Bounds.Contains(card.Min) && Canvas.Bounds.Contains(card.Max), $"{design.Name}: {card}");
            }
        }

        Assert.True(misses.Count == 0, string.Join("\n", misses));

        // Over a short pot if it fits, a little smaller if need be; inside a tall one.
        Assert.Contains(("Stockpot", Underfill), over);
        Assert.Contains(("Preserving jar", Underfill), over);
        Assert.DoesNotContain(("Hourglass", Overfill), over);
    }

    [Fact]
    public void ALidPushedUpIsKeptInViewUntilThePotIsRebuilt()
    {
        LaunchLevelFour();
        var rest = PotTop(PotInPlay).ToList();
        var first = ShowCard(Overfill, liftLids: 2);
        // The lids were raised 2 world units after the resting top was measured, and the card must
        // still sit above that resting top.
        Assert.True(first.Bottom > rest.Max(thing => thing.Rect.Top), $"{first}");

        // A later pot waits for the revive offer with its lid up.
        EndPots(Passed);
        AwaitPot();
        var lid = PotInPlay.Pot!.FittedLids[0];
        var second = ShowCard(Overfill, liftLids: 2);
        // The lid is still raised when its bounds are read, so this asks for a card that lies
        // entirely below it.
        Assert.True(second.Top < ToCanvas(lid.Node.Get<SpriteRenderer>().Bounds).Bottom, $"{second}");
    }

    [Fact]
    public void TheArcadesCardPassesUnderItsOwnHud()
    {
        Stage.Load(Scenes.ArcadeInitialization);
        // The initialization scene leads on to the arcade by itself, so the wait needs both the
        // scene's name and a pot in play.
        Assert.True(Runtime.RunUntil(() => Stage.Scene?.Name == Scenes.Arcade && IsPotInPlay));
        var potTop = PotTop(PotInPlay).ToList();
        var keepClear = potTop.Concat(Controls("Best", "Meter", "Score", "Multiplier")).ToList();

        var card = ShowCard(Underfill);
        Assert.Empty(from thing in keepClear where thing.Rect.Intersects(card) select $"{thing.Name} at {thing.Rect}, card at {card}");
        Assert.True(card.Bottom > potTop.Max(thing => thing.Rect.Top), $"{card}");
    }

    /// <summary>Ends the pot and gives all that its card takes up over its whole motion.</summary>
    private Rect ShowCard(PhaseResultCategory verdict, float liftLids = 0)
    {
        foreach (var lid in PotInPlay.Pot!.FittedLids)
            lid.Node.Position += new Vector2(0, liftLids);
        Stage.Find<PhaseDirector>()!.EndPhase(verdict);

        // A pot ends within a frame, and the frame ends before it is drawn.
        Runtime.Frame();
        var popup = Stage.FindAll<Popup>().Single();
        var card = popup.Node.Children[0].Get<Box>();
        var taken = card.WorldRect;
        while (popup.Node.IsActive)
        {
            // A single frame's rectangle would miss overlaps while the card moves in or out; the
            // union covers the whole path.
            taken = taken.Union(card.WorldRect);
            Runtime.Frame();
        }

        return taken;
    }

    private static IEnumerable<(string Name, Rect Rect)> PotTop(Phase phase)
    {
        foreach (var mouth in phase.Pot!.Mouths)
            yield return ("mouth", ToCanvas(mouth.Collider.Bounds));
        foreach (var marker in phase.ContentDetectors)
        {
            foreach (var sprite in marker.Node.FindAllInChildren<SpriteRenderer>())
                yield return ("marker", ToCanvas(sprite.Bounds));
        }

        foreach (var lid in phase.Pot.FittedLids)
            yield return ("lid", ToCanvas(lid.Node.Get<SpriteRenderer>().Bounds));
    }

    private static Rect ToCanvas(Rect world)
    {
        var canvas = Hud.Get<Canvas>();
        return Rect.FromCorners(canvas.FromWorld(world.Min), canvas.FromWorld(world.Max));
    }
}
