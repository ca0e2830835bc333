/*
 * Drives the privacy scene the way a player would, by wheel, clicks and named buttons, then checks
 * what was stored and how the ads were configured. The fixture's Start loads a scene and runs half
 * a second, so a test's input reaches a scene that has already begun. The last test stays in the
 * initialization scene and checks how a storage problem is reported.
 */
using Brimful.Common.Advertisements;
using Brimful.Common.Advertisements.House;
using Brimful.Common.Privacy;

namespace Brimful.Content.Tests.Services;

public sealed class PrivacyTests : ServicesFixture
{
    private static BirthYearScroller Years => Stage.Find<BirthYearScroller>()!;

    [Theory]
    [InlineData(0, null, false, false)]
    [InlineData(18, null, false, false)]
    [InlineData(19, "No", true, false)]
    [InlineData(99, "Yes", true, true)]
    public void TheAnswersAreStoredAndOnlyThenStartTheAds(int age, string? consent, bool isAdult, bool isTargeted)
    {
        Start(Scenes.Privacy);
        // OK must not be reachable until a birth year has been picked.
        Assert.Null(Reach.Find("OK"));

        PlayerInput.Move(Canvas.ToScreen(Years.Node));
        // The count is never zero, because ages under 40 take 40 - age and the rest take 39 - age.
        // Age 18 gives 22, 19 gives 21 and 99 gives -60.
        PlayerInput.Wheel(age < 40 ? 40 - age : 39 - age);
        Runtime.Run(1.5f);
        Assert.Equal(Time.UtcNow.Year - age, Years.FocusedBirthYearData!.BirthYear);
        // A year in focus is not yet an answer, so the ads must still be unconfigured here.
        Assert.Null(HouseAds.Instance.Configuration);
        Runtime.Press("OK");
        // Rows without consent press nothing more, and must still reach the next scene.
        if (consent is not null)
            Runtime.Press(consent);
        Runtime.Run(1);

        var ads = HouseAds.Instance;
        Assert.Equal(Scenes.Initialization, Stage.Scene!.Name);
        Assert.Equal((isAdult, isTargeted), (Data.GetBool(PrivacyKey.Adult), Data.GetBool(PrivacyKey.TargetedAds)));
        Assert.Equal(new AdRequestConfiguration(isAdult ? AdContentRating.MA : AdContentRating.G, !isAdult), ads.Configuration);
        Assert.Equal((!isAdult, isTargeted), (ads.Mediation.FirstNetworkIsAgeRestricted, ads.Mediation.SecondNetworkHasConsent));
        // The extra is expected whenever ads are not targeted, so also for the adult who answers
        // "No".
        Assert.Equal(!isTargeted, ads.LastRequest!.Extras.ContainsKey("npa"));
    }

    [Fact]
    public void TheQuestionAboutAdsLinksToTheConfiguredPolicy()
    {
        const string Address = "https://example.com/privacy?lang=en";
        var opened = "";
        // Stands in for the browser: it records the address and reports success if there is one.
        App.Current.Browser = uri => (opened = uri.ToString()) != "";
        App.Current.Config.Set("PrivacyPolicy", Address);
        Start(Scenes.Privacy);
        PlayerInput.Move(Canvas.ToScreen(Years.Node));
        PlayerInput.Wheel(1);
        Runtime.Press("OK");
        Runtime.Run(1.5f);

        PlayerInput.Click(Canvas.ToScreen(Stage.Find<OpenTextHyperlinks>()!.Node, new Vector2(50, 0)));
        Runtime.Frame();
        Assert.Equal(Address, opened);
    }

    [Fact]
    public void HalfAnAnswerAsksAgainAndASkipIsNeverAskedAgain()
    {
        // Only one of the two answers is stored, so the scene has to ask again instead of moving
        // on.
        Data.SetValue(PrivacyKey.Adult, true);
        Start(Scenes.Privacy);
        Runtime.Press("Skip");
        Runtime.Run(0.6f);
        Assert.False(Data.GetBool(PrivacyKey.Adult));

        // Loaded without Start, because two frames must be enough to pass through when nothing is
        // left to ask.
        Stage.Load(Scenes.Privacy);
        Runtime.Frame();
        Runtime.Frame();
        Assert.Equal(Scenes.Initialization, Stage.Scene!.Name);
    }

    [Fact]
    public void AStorageProblemIsToldUntilThePlayerHasSeenIt()
    {
        App.Current.Problems.Report(StorageProblem.CannotSave);
        Start(Scenes.Initialization);
        Assert.True(Runtime.RunUntil(() => Reach.Find("OK") is not null));

        // OK was not pressed the first time, so the message has to return after a reload.
        Start(Scenes.Initialization);
        Runtime.Press("OK");
        Runtime.Run(3);
        Assert.Empty(Reach.Buttons());
    }
}
