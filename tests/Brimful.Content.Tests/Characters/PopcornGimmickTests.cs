/*
 * Checks the extras that certain skins bring along: a pacifier, a tongue, sirens, paddles, lit
 * screens and music samples. Each test pops flakes of one skin, or opens the club decoration, and
 * watches the gimmick through mood, death and respawn. Much of this happens at random moments, so
 * the tests wait for an event with a timeout, or use enough flakes or rounds that it should turn
 * up. OpenClub supplies the phase director and the club for the tests that need music.
 */
using Brimful.Content.Characters;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.PhaseDirectors;
using Brimful.Skins.PopcornGimmicks;

namespace Brimful.Content.Tests.Characters;

public sealed class PopcornGimmickTests : FlakeRig
{
    [Fact]
    public void ThePacifierFollowsTheMoodStopsAtDeathAndStartsAgain()
    {
        var flake = Pop(PopcornSkins.bby);
        // Each call first runs a quarter of a second, so that the pacifier can take up a change of
        // mood before its speed is read.
        float Speed()
        {
            Runtime.Run(0.25f);
            return flake.Node.GetInChildren<Pacifier>().Animator.GetFloat(Pacifier.SpeedMultiplier);
        }

        Feel(flake, Emotions.Terrified);
        Assert.Equal(3.5f, Speed());
        flake.Kill();
        Assert.Equal(0, Speed());
        Respawn(flake);
        Assert.Equal(1, Speed());
    }

    [Fact]
    public void TheTongueFlicksAtOnceInAFrightAndNeverInDeath()
    {
        var flake = Pop(PopcornSkins.sna);
        var tongue = flake.Node.GetInChildren<SnakeTongue>().Node;
        // A vertical scale above 1 marks a flick. Left alone, the tongue must flick within 4.2
        // seconds; in a fright it gets only 0.2.
        Assert.True(Runtime.RunUntil(() => tongue.LocalScale.Y > 1, timeout: 4.2f));
        Runtime.Run(0.5f);

        Feel(flake, Emotions.Terrified);
        Assert.True(Runtime.RunUntil(() => tongue.LocalScale.Y > 1, timeout: 0.2f));

        flake.Kill();
        Runtime.Run(0.5f);
        // Six seconds is longer than the wait allowed for an idle flick, so a dead flake that
        // still flicked would be noticed.
        Assert.False(Runtime.RunUntil(() => tongue.LocalScale.Y > 0, timeout: 6));
    }

    [Fact]
    public void SomeSirensComeOnAndNoneIsOnInTheNextLife()
    {
        var flakes = Enumerable.Range(0, 30).Select(_ => Pop(PopcornSkins.law)).ToList();
        int Lit() => flakes.Count(flake => flake.Node.Get<PoliceSirenActivator>().Siren.Node.IsActive);

        Runtime.Run(2.1f);
        // Whether a siren comes on is up to chance, so the check asks for at least one and at most
        // half of the thirty.
        Assert.InRange(Lit(), 1, 15);
        flakes.ForEach(Respawn);
        // No frame runs after the respawns, so each respawn has to switch its siren off itself.
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void APaddleIsHeardAtItsStrokeAndRestsWhenItsOwnerDies()
    {
        var paddles = Enumerable.Range(0, 12).Select(_ => Pop(PopcornSkins.pir).Node.GetInChildren<PaddleController>()).ToList();
        Assert.True(Runtime.RunUntil(() => paddles.Any(paddle => paddle.PaddleAudioSource.IsPlaying), timeout: 5));

        paddles.ForEach(paddle => paddle.Character.Kill());
        // The animators get 0.3 seconds to reach Rest; after that, a single paddle leaving it
        // within five seconds fails the test.
        Runtime.Run(0.3f);
        Assert.False(Runtime.RunUntil(() => paddles.Any(paddle => paddle.Animator.CurrentState.Name != "Rest"), timeout: 5));
    }

    [Fact]
    public void ScreensLightUpToTheMusicInHuesByHeightButNotAlone()
    {
        OpenClub();
        var low = Pop(PopcornSkins.dub).Node.GetInChildren<DubstepFlakeColorController>().Screen;
        var unlit = low.Color;
        // The music is on, but a single flake of this skin must stay unlit.
        Assert.False(Runtime.RunUntil(() => low.Color != unlit, timeout: 1));

        var middle = Pop(PopcornSkins.dub).Node.GetInChildren<DubstepFlakeColorController>().Screen;

        // So far up that single precision loses the margin which keeps the top flake's band in range.
        Pop(PopcornSkins.dub).Node.Root.At(0, 5000);
        middle.Node.Root.At(0, 2500);
        Assert.True(Runtime.RunUntil(() => new HSBColor(low.Color).S > 0.9f && new HSBColor(middle.Color).S > 0.9f, timeout: 10));
        // The middle flake sits at 2500 between 0 and 5000, halfway up, so its hue should be about
        // 0.5 away from the lowest one's.
        Assert.InRange(MathF.Abs(new HSBColor(low.Color).H - new HSBColor(middle.Color).H), 0.4f, 0.6f);
    }

    [Fact]
    public void SamplesPlayWhenJudgingBeginsEvenWithoutAGameDirectorAndNeverTwiceRunning()
    {
        var director = OpenClub();
        var source = Stage.Find<SkinSamplePlayer>()!.AudioSource;
        // Plays twelve rounds, each going from Play to the given state, and collects the clip if
        // one starts within 1.7 seconds. Stopping the source after each round keeps an old clip
        // from being counted again in the next.
        List<AudioClip> Heard(PhaseDirectorState afterPlay)
        {
            var heard = new List<AudioClip>();
            for (var pot = 0; pot < 12; pot++)
            {
                director.SetState(PhaseDirectorState.Play);
                director.SetState(afterPlay);
                if (Runtime.RunUntil(() => source.IsPlaying, timeout: 1.7f))
                    heard.Add(source.Clip!);
                source.Stop();
            }

            return heard;
        }

        Assert.Empty(Heard(PhaseDirectorState.Off));
        var samples = Heard(PhaseDirectorState.Detection);
        // Samples must play in some rounds but not in all twelve, and it takes two to compare
        // neighbours.
        Assert.InRange(samples.Count, 2, 11);
        // Each sample is paired with the next one: A, B, A passes, while A, A fails.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    /// <summary>
    /// The tagged director is created before the club, so it can already be found when the club's
    /// components start. One frame then runs before a test uses them.
    /// </summary>
    private PhaseDirector OpenClub()
    {
        var director = Node.Create("Director", node => node.Tag = Tags.PhaseDirector)
            .Add(new PhaseDirector { PhaseRegistry = PlayData.Phases });
        SkinDecorations.Club.Instantiate();
        Runtime.Frame();
        return director;
    }
}
