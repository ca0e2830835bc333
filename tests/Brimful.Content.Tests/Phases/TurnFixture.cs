using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Lids;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Phases;

/// <summary>An empty stockpot in play on the real play field, and props that stay wherever a test puts them.</summary>
public abstract class TurnFixture : IDisposable
{
    protected TurnFixture()
    {
        Phase = Trial.Begin(Stockpot(PhaseKinds.Plain));
        Director.PhaseEnded += (_, end) => Verdicts.Add(end.Category);
    }

    protected PotTrial Trial { get; } = new();

    protected Runtime Game => Trial.Runtime;

    protected PhaseDirector Director => Trial.Field.PhaseDirector;

    protected Phase Phase { get; set; }

    protected Lid Lid => Phase.Pot!.FittedLids[0];

    protected List<PhaseResultCategory> Verdicts { get; } = [];

    public void Dispose()
    {
        Trial.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PhaseBuilder Stockpot(PhaseKind kind) => PotTrial.Describe(kind.Definition, Generated.Pots.lin, new(4, 4.4f), seed: 1);

    /// <summary>Records a spill as if a flake had landed.</summary>
    protected static void Spill(int phaseIndex = 0) => PlayData.Spills.AddPhaseSpill(new(phaseIndex, Tags.Flake, Vector2.Zero));

    protected static Node Prop(string tag, Vector2 position, int layer = Layers.InPotLayer) => Node.Create(tag, prop =>
    {
        (prop.Tag, prop.Layer, prop.Position) = (tag, layer, position);
        prop.AddStaticBody();
        prop.AddCircle(0.1f);
    });

    /// <summary>One of the director's handlers or judges.</summary>
    protected T Judge<T>() where T : class => Director.Node.GetInChildren<T>();

    /// <summary>Ends the pouring and passes the pot as full.</summary>
    protected void StartCountdown()
    {
        Phase.SetPostPlay();
        Director.SetState(PhaseDirectorState.Stability);
    }

    /// <summary>Runs until the condition holds, and gives the game time that it took.</summary>
    protected float GameTimeUntil(Func<bool> condition)
    {
        var start = Time.Game;
        Assert.True(Game.RunUntil(condition));
        return Time.Game - start;
    }
}
