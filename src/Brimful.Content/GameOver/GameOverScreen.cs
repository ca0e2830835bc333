using Brimful.Common.Advertisements;
using Brimful.Common.Advertisements.Banners;
using Brimful.Common.Analytics;
using Brimful.Content.Ads;
using Brimful.Content.Hud;
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.GameOver;
using Brimful.Gameplay;
using Brimful.Offers;

namespace Brimful.Content.GameOver;

/// <summary>Where offers plug into the game-over screen.</summary>
/// <param name="Screen">The canvas. Offers hang here, outside the slots that get hidden.</param>
/// <param name="Slots">A column with room for three slots of up to 560 x 140.</param>
public sealed record OfferWall(Node Screen, Node Slots, OfferButtonsManager Offers);

/// <summary>What follows a lost level: a sigh, the offers and the button that plays it again.</summary>
public static class GameOverScreen
{
    public const float Appears = GameOverCamera.FocusSeconds - 0.2f;

    private static readonly TextStyle TitleStyle = TextStyles.Headline with { Color = Palette.Cream, LowerColor = Palette.Coral };

    private static readonly AudioClip Sigh = Synth.Clip("Game over", sound =>
    {
        sound.Notes("G4 F#4 F4", step: 0.2f, (hz, _) => Horn(sound.Tone(Waveform.Saw, hz, 0.2f)));
        sound.At(0.6f, () => Horn(sound.Tone(Waveform.Saw, 329.6f, 0.75f).SlideTo(300).Vibrato(6, 0.35f)));
        sound.Room(0.15f);
        sound.Peak(0.3f);

        static void Horn(SoundLayer tone) => tone.Attack(0.03f).Hold(0.08f).LowPass(1500, to: 600);
    });

    public static OfferWall AddGameOverScreen(this Node scene, LevelContext play)
    {
        var screen = scene.AddChild("GameOver");
        play.Show(screen, play.Lost);
        screen.AddCanvas(CanvasOrder.Screen);
        screen.AddBannerRequest(BannerVisibility.Visible);
        screen.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "GameOver" });
        screen.Add(new AudioSnapshotActivator { SnapshotManager = Mix.Snapshots, Snapshot = Mix.GameOver, TransitionDuration = 0.8f });
        screen.AddGameOverTitle(play.Field, 330);

        var slots = screen.AddColumn("Offers", 560, spacing: 26).At(0, -50).Node;
        var offers = screen.Add(new OfferButtonsManager { PresentationInterval = 0.12f, RefreshInterval = 0.5f });
        var presenter = screen.Add(new OfferWallPresenter
        {
            OfferButtonsManager = offers,
            PlayButton = screen.AddAboveBanner().AddPlayButton(play.SceneDirector.LoadActiveLevel).Anchored(Anchor.Bottom, 0, 130),
            StartDelay = Appears + 0.35f,
            OfferToPlayDelay = 0.05f,
        });
        screen.Add(new GameOverDirector
        {
            GameDirector = play.Director,
            CameraDirector = scene.AddGameOverCamera(play.Field),
            OfferWallPresenter = presenter,
        });
        return new OfferWall(screen, slots, offers);
    }

    /// <summary>The sigh, the dusk and the title with its reason. Gives the screen's one animator state, for more tracks.</summary>
    public static AnimatorState AddGameOverTitle(this Node screen, PlayField field, float y)
    {
        screen.AddActivationSound(Sigh, group: Mix.Interface);
        var dusk = screen.AddGroup("Dusk", group => group.AddFill(Palette.Dusk.WithAlpha(0.55f))).Blocking();
        var title = screen.AddLabel("GAME OVER", TitleStyle).At(0, y).Node;
        title.AddLabel("", TextStyles.Plain).Named("Reason").At(0, -80).RepeatsVerdict(field.PhaseDirector);
        dusk.Alpha = 0;
        title.Scaled(0);
        return screen.Add(new Animator { Unscaled = true }).State("Appear")
            .Alpha(dusk, (Appears, 0), (Appears + 0.4f, 1))
            .Scale(title, (Appears, 0), (Appears + 0.2f, 1.12f), (Appears + 0.34f, 1));
    }

    /// <summary>The part of the screen that the banner leaves free, whether or not one is showing.</summary>
    public static Node AddAboveBanner(this Node screen) => screen.AddArea("AboveBanner", 0, 0, area => area.Add<AdSafeArea>());

    /// <summary>Hidden, for the wall's presenter to bring in.</summary>
    public static Node AddPlayButton(this Node screen, Action play) => screen.AddChild("PlayButton", holder =>
    {
        holder.Hidden();
        var button = holder.AddButton("Play", Paint.Green, 420, 128, Icons.Retry).Pulsing(0.04f);
        holder.Add(new ReloadGameButton { Button = button }).ReloadActivated += play;
        holder.Add(new Animator { Unscaled = true }).State("Appear").Scale(holder, (0, 0), (0.16f, 1.1f), (0.28f, 1));
    });
}
