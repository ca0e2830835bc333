/*
 * Adds the HUD buttons that lead from the levels to the arcade and back. Both go through
 * AddSwitch, which hands the question and the way out to a ModeSwitch and lets the button's click
 * call its Request. The way back to the levels also decides whether the privacy scene has to come
 * first.
 */
using Brimful.Arcade;
using Brimful.ArcadeGameDirectors;
using Brimful.Common.Privacy;
using Brimful.Content.Hud;
using Brimful.Content.Levels;
using Brimful.Content.Play;
using Brimful.GameDirectors;
using Brimful.Levels;

namespace Brimful.Content.Arcade;

/// <summary>The ways from the levels to the arcade and back.</summary>
public static class ModeLinks
{
    public static void AddArcadeButton(this LevelContext play) => play.Hud.AddSwitch(
        "Arcade", Icons.Arcade, play.Director, "Leave this level? Its score and its coins will be lost.",
        () => SceneLoader.Instance!.Load(Scenes.ArcadeInitialization));

    /// <summary>
    /// An equal score is no new best: with 500 stored, 501 goes through game over first and 500
    /// does not.
    /// </summary>
    public static void AddLevelsButton(this PlayHud hud, ArcadeGameDirector director) =>
        hud.AddSwitch("Levels", Icons.Home, director, "End this run and go back to the levels?", () =>
        {
            // Only a game over keeps a new best score.
            if (ArcadeData.Score.Value > ArcadeHelper.StoredHighScore)
                director.StateManager.SetState(director.GameOverState);
            // Loading comes last, so that the game over state is entered before the arcade is
            // left.
            GoToLevels();
        });

    /// <summary>
    /// Both answers must be stored; with only one of them the privacy scene still opens.
    /// </summary>
    public static void GoToLevels()
    {
        // Whoever launched straight into the arcade has yet to be asked.
        if (DataManager.Instance.HasKey(PrivacyKey.Adult) && DataManager.Instance.HasKey(PrivacyKey.TargetedAds))
            LevelSceneLoader.Instance!.Load(LevelCatalog.Directory.GetReachedLevelIndex());
        else
            SceneLoader.Instance!.Load(Scenes.Privacy);
    }

    private static void AddSwitch(this PlayHud hud, string name, Sprite icon, GameDirectorBase director, string question, Action leave)
    {
        var button = hud.AddCornerButton(icon).Named(name);
        button.OnClick(button.Node.Add(new ModeSwitch
        {
            GameDirector = director,
            PhaseResultRegistry = PlayData.Results,
            PromptMinCompletedPhases = 1,
            PromptTitle = name,
            PromptMessage = question,
            Switch = leave,
        }).Request);
    }
}
