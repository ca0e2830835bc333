/*
 * Exercises the moving extras of particular skins: googly eyes, neon signs and a fidget spinner.
 * Each test spawns a dressed valve or pot through the rig, disturbs it by motion, pouring or
 * clicks, and reads the state after running the game for a while.
 */
using Brimful.Content.Valves;
using Brimful.Skins;

namespace Brimful.Content.Tests.Skins;

public sealed class TapAndPotGimmickTests : SkinRig
{
    [Fact]
    public void GooglyEyesRattleWhenDraggedWhirlWhilePouringAndStayUpright()
    {
        var valve = SpawnValve(TapSkins.gog, ValveTemplates.Single);
        var eyes = valve.Node.GetInChildren<GogGooglyEyesController>().Node;
        Assert.Equal("Rest", StateAfter(0.2f));

        // A sudden shift while the valve is closed is enough to rattle the eyes.
        valve.Node.Position += new Vector2(0.3f, 0);
        Assert.Equal("Rattle", StateAfter(0.05f));
        Assert.Equal("Rest", StateAfter(2));

        valve.Node.Angle = 70;
        valve.Open();
        Assert.Equal("Whirl", StateAfter(0.1f));
        // The valve is tilted by 70 degrees, so the eyes must turn against it to keep a world
        // angle of 0.
        Assert.All(eyes.Children, eye => Assert.Equal(0, Maths.DeltaAngle(0, eye.Angle), 0.01f));

        valve.Close();
        Assert.Equal("Rest", StateAfter(2));

        // Runs the game before reading, so the order of the calls and their times add up.
        string StateAfter(float seconds)
        {
            Runtime.Run(seconds);
            return eyes.Get<Animator>().CurrentState.Name;
        }
    }

    [Fact]
    public void NeonTapsOfOneValveChangeColourTogether()
    {
        var valve = SpawnValve(TapSkins.omq, ValveTemplates.Triple);
        var signs = valve.Node.FindAllInChildren<OmqNeonManager>();
        var seen = new HashSet<Color>();

        valve.Open();
        for (var i = 0; i < 30; i++)
        {
            Runtime.Run(0.1f);
            // One distinct triple means that all the signs show the same colours at this step.
            Assert.Single(signs.Select(sign => (sign.TopNeon.Color, sign.MiddleNeon.Color, sign.BottomNeon.Color)).Distinct());
            // Alpha is levelled out, so that a change of brightness does not pass for a new
            // colour.
            seen.Add(signs[0].MiddleNeon.Color.WithAlpha(1));
        }

        Assert.True(seen.Intersect(signs[0].Colors).Count() > 1);
    }

    [Fact]
    public void ResettingNeonColoursTouchesOnlyTheChosenTubesAndKeepsTheirAlpha()
    {
        var sign = SpawnValve(TapSkins.omq, ValveTemplates.Single).Node.GetInChildren<OmqNeonManager>();
        // Gives every tube a known colour first, so the middle one can be seen to keep it.
        sign.SetPlopColor();
        sign.TopNeon.Alpha = 0.25f;

        sign.ResetColor(OmqNeonManager.Top | OmqNeonManager.Bottom);

        Assert.Contains(sign.BottomNeon.Color, sign.Colors);
        Assert.Equal(sign.BottomNeon.Color.WithAlpha(0.25f), sign.TopNeon.Color);
        Assert.Equal(sign.PlopColor, sign.MiddleNeon.Color);
    }

    [Fact]
    public void TheSpinnerTakesPressesUpToItsLimitAndRunsDownEvenWhilePaused()
    {
        var spinner = SpawnPot(PotSkins.ind).Node.GetInChildren<FidgetSpinner>();
        // Scaled time stands still from here on, so the spinner has to run on unscaled time.
        Time.Scale = 0;

        for (var i = 0; i < 5; i++)
        {
            PlayerInput.Click(Camera.Main!.WorldToScreen(spinner.Node.Position));
            Runtime.Frame();
        }

        var before = spinner.Fidget.LocalAngle;
        Runtime.Frame();
        Assert.True(Maths.DeltaAngle(before, spinner.Fidget.LocalAngle) < 0);
        // Drag already takes a little off after the last press, hence the margin of 10 below the
        // limit.
        Assert.InRange(spinner.RotationalSpeed, spinner.MaxRotationalSpeed - 10, spinner.MaxRotationalSpeed);

        // With steady drag, speed divided by drag is the time to a stop: 600 slowed by 200 a
        // second would take 3 seconds. The speed must end at exactly 0 and not swing below it.
        Runtime.Run(spinner.MaxRotationalSpeed / spinner.RotationalDrag);
        Assert.Equal(0, spinner.RotationalSpeed);
    }
}
