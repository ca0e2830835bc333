/*
 * Checks when a lid counts as displaced, which size fits a width, and what a moving lid does to
 * sound and light. The tests act on the first fitted lid of a PotRig, and SetLids switches the
 * lids between locked (static) and free (dynamic) bodies. Sounds and highlights follow over time,
 * so the game must run between a change and its check.
 */
using Brimful.Lids;
using Id = Brimful.Generated.Pots;

namespace Brimful.Content.Tests.Pots;

public sealed class LidTests : IDisposable
{
    private readonly PotRig _rig = new(Id.lin);

    private Lid Lid => _rig.Pot.FittedLids[0];

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The cases straddle the limits: a lift between 0.066 and 0.068, and a tilt between 0.9 and
    /// 1.1 degrees. An angle of 359.5 must be read as half a degree the other way, not as a large
    /// tilt.
    /// </summary>
    [Theory]
    [InlineData(0.066f, 0.9f, false)]
    [InlineData(0, 359.5f, false)]
    [InlineData(0.068f, 0, true)]
    [InlineData(0, 1.1f, true)]
    [InlineData(0, -1.1f, true)]
    public void ALidIsDisplacedByDistanceOrByATiltEitherWay(float lift, float angle, bool expected)
    {
        Lid.Node.SetPose(Lid.GetFitPosition() + new Vector2(0, lift), angle);

        Assert.Equal(expected, new LidDefittingDetector().IsLidDisplaced(Lid));
    }

    /// <summary>
    /// The sizes are 1, 2, 3 and 4 wide. A width of 2.5 is equally far from 2 and 3 and takes the
    /// smaller, while 0 and 9 fall to the nearest end.
    /// </summary>
    [Theory]
    [InlineData(0, LidWidth.Tiny)]
    [InlineData(2.5f, LidWidth.Small)]
    [InlineData(2.51f, LidWidth.Medium)]
    [InlineData(9, LidWidth.Large)]
    public void TheNearestSizeFitsAndATieGoesToTheSmaller(float width, LidWidth expected) => Assert.Equal(
        expected, new LidWidthDirectory { TinyWidth = 1, SmallWidth = 2, MediumWidth = 3, LargeWidth = 4 }.GetSizeCategory(width));

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void TheFirstMoveSoundsOncePerSeatingAndNeverWhileLocked(float angle)
    {
        var plays = 0;
        Lid.Node.GetInChildren<LidDefittingAudioManager>().Node.Get<AudioPackPlayer>().ClipPlayed += (_, _) => plays++;
        Lid.Node.Angle = angle;
        _rig.Game.Run(0.2f);
        // The lid is already tilted, but a locked one must stay silent.
        Assert.Equal(0, plays);

        _rig.SetLids(BodyKind.Dynamic);
        _rig.Game.Run(0.5f);
        Assert.Equal(1, plays);

        // Refitting arms the sound again, so the push that follows brings the total to two.
        Lid.Refit();
        Lid.Body.Velocity = new Vector2(0, 3);
        _rig.Game.Run(0.2f);
        Assert.Equal(2, plays);
    }

    [Fact]
    public void ASlidingLidScrapesUntilItStopsAndLetsLightIn()
    {
        var players = Lid.Node.Get<LidScreechAudioManager>().Hierarchy;
        var light = _rig.Pot.Mouths[0].MouthHighlight;
        Node.Create("Camera").AddMainCamera(Color.Black);
        _rig.SetLids(BodyKind.Dynamic);
        _rig.Game.Run(0.2f);
        Assert.Equal(light.Dark.R, light.Node.Get<SpriteRenderer>().Color.R, 0.001f);

        Lid.Body.Velocity = new Vector2(1, 0);
        _rig.Game.Run(0.1f);
        // While the first player scrapes, the next one in the hierarchy is held off; it is enabled
        // again once the lid has stopped.
        Assert.True(players[0].AudioSource.IsPlaying && !players[1].Enabled);

        _rig.Game.Run(1);
        Assert.True(!players[0].AudioSource.IsPlaying && players[1].Enabled);

        Lid.Node.Angle = 90;
        // Locks the lid upright, so that it stays clear of the mouth while the light is measured.
        _rig.SetLids(BodyKind.Static);
        _rig.Game.Frame();
        Assert.Equal(light.Bright.R, light.Node.Get<SpriteRenderer>().Color.R, 0.001f);
    }
}
