/*
 * Builds the screen that follows a lost run and times its parts one after the other. The
 * director's Lost state switches on the screen and its camera; then the title, the score card, the
 * offers and the buttons appear in turn, with a stamp and a cheer on the card for a new best. The
 * card reads ArcadeData.Result, which the game over state in ArcadeScene is given as well. The
 * returned director goes among the scene's loaders.
 */
using Brimful.Arcade;
using Brimful.ArcadeGameOver;
using Brimful.Common.Analytics;
using Brimful.Content.GameOver;
using Brimful.Content.Offers;
using Brimful.Content.Play;
using Brimful.Offers;
using Brimful.UI;

namespace Brimful.Content.Arcade;

/// <summary>What follows a run: its score against the best, another go, and the way back to the levels.</summary>
public static class ArcadeGameOverScreen
{
    /// <summary>
    /// Both times build on the title's, so moving GameOverScreen.Appears moves the card and the tag
    /// along. The tag waits 0.45 s, by when the card, which takes 0.3 s, has come to rest.
    /// </summary>
    private const float CardAppears = GameOverScreen.Appears + 0.25f, TagAppears = CardAppears + 0.45f;

    private static readonly AudioClip Cheer = Synth.Clip("New best", sound =>
    {
        sound.Notes("C5 C5 G5 C6+E6+G6", step: 0.11f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.5f));
        // The bell joins the final chord: three steps of 0.11 s put the fourth at 0.33 s. Change
        // both numbers together.
        sound.At(0.33f, () => sound.Strike(Timbre.Bell, 2093, 1).Gain(0.4f));
        sound.Room(0.25f);
        sound.Peak(0.45f);
    });

    /// <param name="lost">The state of the director's animator that shows the screen.</param>
    public static ArcadeGameOverDirector AddArcadeGameOver(
        this Node scene, PlayField field, AnimatorState lost, ArcadeSceneDirector director)
    {
        var screen = scene.AddChild("GameOver").Hidden();
        // The screen is built hidden, and this state is what shows it, together with its camera.
        lost.Active(screen).Active(scene.AddGameOverCamera(field));
        screen.AddCanvas(CanvasOrder.Screen);

        // Beside the director, whose preloading is no visit.
        screen.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "ArcadeGameOver" });
        var appear = screen.AddGameOverTitle(field, 460);

        var column = screen.AddColumn("Result", OfferSlots.Width, spacing: 22).At(0, 40).Node;
        var card = AddScoreCard(column);
        // Added to the title's own state, so card and title run on one clock.
        appear.Scale(card, (CardAppears, 0), (CardAppears + 0.18f, 1.08f), (CardAppears + 0.3f, 1));

        // The wall that makes the offers and the presenter that brings them in must share this
        // manager.
        var offers = screen.Add(new OfferButtonsManager { PresentationInterval = 0.12f, RefreshInterval = 0.5f });
        new OfferWall(screen, column, offers).AddAppLinkOffers();
        var buttons = screen.AddPlayButton(director.Reload).At(0, -350);
        AddLevelsButton(buttons);

        // The presenter starts at CardAppears + 0.3, the moment of the card's last key, so offers
        // do not move in while the card is still growing.
        return screen.Add(new ArcadeGameOverDirector
        {
            OfferWallPresenter = screen.Add(new OfferWallPresenter
            {
                OfferButtonsManager = offers,
                PlayButton = buttons,
                StartDelay = CardAppears + 0.3f,
                OfferToPlayDelay = 0.05f,
            }),
            Snapshot = Mix.GameOver,
            SnapshotManager = Mix.Snapshots,
            SnapshotTransitionDuration = 1.5f,
        });
    }

    private static Node AddScoreCard(Node column)
    {
        var card = column.AddImage(Paint.Violet.Slab(250), OfferSlots.Width, 250).Named("Card").Node;
        card.AddImage(Icons.Trophy, 140, 140).At(-186, -4);
        var lines = card.AddColumn("Lines", 370, spacing: 12).At(72, -4).Node;
        // The labels start empty and are filled by the presenter from the result of the run.
        card.Add(new ArcadeGameOverScorePresenter
        {
            GameResult = ArcadeData.Result,
            Score = lines.AddLabel("", TextStyles.Gold with { Size = 70 }, 370).Named("Score"),
            SubScore = lines.AddLabel("", TextStyles.Plain with { Size = 44 }, 370).Named("SubScore"),
            NewBestTag = card.AddChild("NewBest", BuildNewBest),
        });
        return card;
    }

    private static void BuildNewBest(Node tag)
    {
        // Hidden until TagAppears, because being activated is what sets off the cheer, and so
        // sound and stamp fall together.
        var party = tag.AddChild("Party").At(0, 125).Hidden();
        party.AddConfetti();
        party.AddActivationSound(Cheer, group: Mix.Interface);
        // The parent is scaled instead of the returned node, so that the whole ribbon is stamped
        // and not just that part of it.
        var ribbon = party.AddRibbon("NEW BEST!", 420).Node.Parent!;
        // The animator sits on the tag, as one on the party could not switch its own inactive node
        // on. The key at 0 hides the party again on a replay.
        tag.Add(new Animator { Unscaled = true }).State("Stamp")
            .Active(party, (0, false), (TagAppears, true))
            .Scale(ribbon, (TagAppears, 2), (TagAppears + 0.14f, 0.92f), (TagAppears + 0.26f, 1));
    }

    /// <summary>With a star for the number of levels won.</summary>
    private static void AddLevelsButton(Node buttons)
    {
        // A child of the play button's node, so it is shown, hidden and moved along with that
        // button. The back key leads to the levels too.
        var button = buttons.AddButton("Levels", Paint.Sky, 320, 92, Icons.Home).At(0, -150).OnClick(ModeLinks.GoToLevels).OnBackKey();
        var star = button.Face!.AddImage(Icons.Star, 76, 76).Anchored(Anchor.TopRight, -8, -6).Node;
        star.Add(new DataLabel
        {
            DataKey = PlayerDataKey.CompletedLevelCount,
            Text = star.AddLabel("", TextStyles.Small with { Size = 25 }).At(0, -3),
        });
    }
}
