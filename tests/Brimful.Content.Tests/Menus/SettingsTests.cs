/*
 * Tests the settings dialog over a running level, and separately with stored data and no level.
 * The presses go by button name, so the names found after a press also tell which page is open and
 * which state a switch is in. The checks cover what a menu keeps from the level beneath, how the
 * privacy page opens and closes, and when quitting is requested.
 */
using Brimful.Common.Privacy;
using Brimful.Content.Menus;
using Brimful.Content.Tests.Levels;
using Brimful.Tests;

namespace Brimful.Content.Tests.Menus;

public sealed class SettingsTests : LevelFixture
{
    [Theory]
    [InlineData("Settings")]
    [InlineData("Skins")]
    public void AMenuKeepsPressesAndTheBackKeyFromTheLevel(string menu)
    {
        var corner = Viewport.Size * 0.02f;
        LaunchLevelFour();
        Runtime.Press(menu);
        Assert.True(Reach.IsWorldCovered(corner));

        Runtime.PressBack();
        Runtime.Frame();
        // Comes one frame after the press that closes the menu. A back press that reached this
        // fresh level would end it.
        Runtime.PressBack();
        Runtime.Run(1);

        Assert.False(Reach.IsWorldCovered(corner));
        Assert.False(Director.HasLevelEnded);
    }

    [Fact]
    public void TheSoundSettingGoesRoundFromAnyStoredNumber()
    {
        Data.SetValue(PlayerDataKey.MasterAudioState, 7);
        LaunchLevelFour();
        Runtime.Press("Settings");

        // Each pair holds the label before the press and the number stored after it. The stored 7
        // is out of range but shows Sound off and goes to 0, then to 1, then to 2.
        foreach (var (text, next) in new[] { ("Sound off", 0), ("Sound on", 1), ("Music off", 2) })
        {
            Runtime.Press(text);
            Assert.Equal(next, Data.GetInt(PlayerDataKey.MasterAudioState));
        }
    }

    [Theory]
    [InlineData(true, "https://example.com/privacy")]
    [InlineData(false, "")]
    public void PrivacyControlsShowOnlyWhereTheyApply(bool isAdult, string address)
    {
        var opened = "";
        App.Current.Browser = uri => (opened = uri.ToString()) != "";
        App.Current.Config.Set("PrivacyPolicy", address);
        LaunchLevelFour();
        // Overwrites the answer given by the fixture before the dialog is opened, so the page is
        // built for the age under test.
        Data.SetValue(PrivacyKey.Adult, isAdult);
        Runtime.Press("Settings");
        Runtime.Press("Privacy");
        Runtime.Run(0.5f);

        Assert.Equal(isAdult, Reach.Find("Targeted ads") is not null);
        Assert.Equal(address != "", Reach.Find("Privacy policy") is not null);
        // Without an address there is no button to click, and the opened address stays empty as
        // expected.
        Reach.Find("Privacy policy")?.Click();
        Runtime.Frame();
        Assert.Equal(address, opened);
    }

    [Fact]
    public void ThePrivacyPageIgnoresADoubleClickAndIsLeftByTheBackKeyOrWithTheDialog()
    {
        LaunchLevelFour();
        Runtime.Press("Settings");
        Runtime.Run(0.5f);
        var privacy = Reach.Find("Privacy")!.Value;
        for (var i = 0; i < 2; i++)
        {
            // Clicks through a handle taken before the page changed. The second click must not
            // reach the targeted ads switch, which would turn the setting on.
            privacy.Click();
            Runtime.Run(0.2f);
        }

        Assert.False(Data.GetBool(PrivacyKey.TargetedAds));
        Runtime.PressBack();
        Runtime.Press("Privacy");
        Runtime.Run(0.5f);
        // Closes the whole dialog from the privacy page. Opened again, it must begin at its main
        // page, as the four button names show.
        Runtime.Press("Close");
        Runtime.Press("Settings");
        Runtime.Run(0.5f);

        Assert.Equal(["Close", "Privacy", "Quit game", "Sound"], Reach.Buttons().Select(button => button.Name).Order());
    }

    [Fact]
    public void QuittingAsksFirstAndCanBeAskedAgain()
    {
        LaunchLevelFour();
        Runtime.Press("Settings");
        Runtime.Press("Quit game");
        Runtime.Press("Cancel");
        // Cancelling must leave no request behind, and the question has to open a second time.
        Assert.False(App.Current.IsQuitRequested);

        Runtime.Press("Quit game");
        Runtime.Press("OK");
        Assert.True(App.Current.IsQuitRequested);
    }
}

/// <summary>
/// Opens the same folder twice with a new runtime each time. The labels of the second round follow
/// from the first: after Sound on the button reads Music off, and after Targeted ads off it reads
/// Targeted ads on. Leaving the loop body disposes the app before its runtime, so the second round
/// starts from what was stored.
/// </summary>
public sealed class StoredSettingsTests
{
    [Fact]
    public void SettingsSurviveARestart()
    {
        using var folder = new TempFolder();
        foreach (var buttons in new[] { new[] { "Sound on", "Privacy", "Targeted ads off" }, ["Music off", "Privacy", "Targeted ads on"] })
        {
            using var runtime = new Runtime();
            using var app = App.Open(folder.Root);
            DataManager.Instance.SetValue(PrivacyKey.Adult, true);
            SettingsDialog.Template.Instantiate();
            foreach (var button in buttons)
                runtime.Press(button);
        }
    }
}
