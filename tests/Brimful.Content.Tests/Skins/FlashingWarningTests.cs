/*
 * Selects a popcorn skin that brings up a warning and checks what declining or accepting does to
 * the stored selection. Select writes and saves the choice, and IsAsking then gives the game time
 * to react.
 */
namespace Brimful.Content.Tests.Skins;

public sealed class FlashingWarningTests : SkinRig
{
    private static string Selected => DataManager.Instance.GetString(PlayerDataKey.SelectedPopcornSkin);

    [Theory]
    [InlineData(null, PopcornSkins.s07)]
    [InlineData(PopcornSkins.hat, PopcornSkins.hat)]
    public void DecliningPutsThePreviousSkinBackAndAsksNoMore(string? previous, string restored)
    {
        // The null row leaves the selection untouched, so declining must fall back to the default
        // skin.
        if (previous is not null)
            Select(previous);

        Select(PopcornSkins.dub);
        Assert.True(IsAsking());
        Runtime.Press("Cancel");

        Assert.Equal(restored, Selected);
        Assert.False(IsAsking());
    }

    [Fact]
    public void AcceptingHoldsUntilAnotherSkinHasBeenWorn()
    {
        Select(PopcornSkins.dub);
        Assert.True(IsAsking());
        Runtime.Press("OK");
        Assert.Equal(PopcornSkins.dub, Selected);

        // Saving the same skin again is not a new choice, so the acceptance still holds.
        Select(PopcornSkins.dub);
        Assert.False(IsAsking());

        Select(PopcornSkins.hat);
        Select(PopcornSkins.dub);
        Assert.True(IsAsking());
    }

    private static void Select(string id)
    {
        DataManager.Instance.SetValue(PlayerDataKey.SelectedPopcornSkin, id);
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Runs a second first, so each call moves the game on. Any reachable button counts as the
    /// question.
    /// </summary>
    private bool IsAsking()
    {
        Runtime.Run(1);
        return Reach.Buttons().Any();
    }
}
