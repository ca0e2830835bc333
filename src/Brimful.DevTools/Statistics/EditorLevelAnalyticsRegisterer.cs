/*
 * Polls the game director and stores one record per attempt. While the intro is active, _attempt
 * is rewritten every tick, so the measured time starts at the intro's last tick. When the level
 * has ended the record is saved and _attempt cleared, or the following ticks would save it again.
 */
using Brimful.GameDirectors;
using Brimful.Levels;
using Brimful.PhaseDirectors;

namespace Brimful.DevTools.Statistics;

/// <summary>Records every attempt at a level, from its intro to its win or loss, in whichever scene it is played.</summary>
public sealed class EditorLevelAnalyticsRegisterer : Component
{
    private GameDirector? _director;
    private (string LevelID, float Start)? _attempt;

    public required EditorLevelAnalyticsRepository Repository { get; init; }

    public required Func<LevelDefinition> ActiveLevel { get; init; }

    public required PhaseResultRegistry Results { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    protected override void Tick()
    {
        // The director is cached, and searched for by tag only while there is none.
        _director = _director.OrNull() ?? Stage.FindByTag(Tags.GameDirector)?.Find<GameDirector>();
        if (_director is null)
            return;

        if (_director.IntroState.IsActiveAndEnabled)
        {
            _attempt = (ActiveLevel().ID, Time.Real);
        }
        else if (_director.HasLevelEnded && _attempt is var (id, start))
        {
            Repository.AddAnalytics(new LevelAnalytics(id, Results.GetCompletedPhases(), ScoreCounter.Value, Time.Real - start));
            _attempt = null;
        }
    }
}
