using Brimful.Content.Poppers;
using Brimful.Phases;
using Brimful.Poppers;

namespace Brimful.Tools.Bench;

/// <summary>
/// More flakes than any pot holds, in a bin inside a pot that is enlarged around them and wholly in view.
/// Gentle nudges keep all of them awake; a tossed pile is also churned as by popping.
/// </summary>
public sealed class FlakePile
{
    // Every flake is nudged sooner than it can fall asleep.
    private const float NudgeSpeed = 0.3f;
    private const int NudgePeriod = 20;

    // As hard as a pop, and as often as in a pot whose kernels all pop within a second.
    private const float TossSpeed = 7;
    private const int FlakesPerToss = 50;

    /// <summary>As deep as the tallest pot. More flakes make the pile wider, since a deeper one is a harder problem for the solver.</summary>
    private const int Rows = 12;

    private const float Spacing = 2.05f * PopcornTemplates.FlakeRadius;

    /// <summary>The share of the pot's width that clears its rounded corners.</summary>
    private const float BinShare = 0.65f;

    private readonly bool _isTossed;
    private int _steps;

    public FlakePile(Phase phase, int count, bool isTossed)
    {
        _isTossed = isTossed;
        var columns = (count + Rows - 1) / Rows;
        var (pot, camera, width) = (phase.Pot!, Camera.Main!, (columns + 0.5f) * Spacing);
        var growth = width / (BinShare * pot.GetBounds().Width);
        pot.Node.LocalScale *= growth;
        pot.Assemble();
        camera.HalfHeight *= growth;

        // The wedge where the next pot will stand keeps its distance, or a wide pile would be pressed against it.
        var wedge = Stage.Find<RowPhaseSpawner>()!.PhasePlaceholder.Node;
        wedge.Position = wedge.Position with { X = pot.Node.Position.X + (growth * (wedge.Position.X - pot.Node.Position.X)) };

        var corner = pot.Node.Position + new Vector2(-width / 2, 1);
        Walls = [new(corner.X - 1, corner.Y - 1, width + 2, 1), new(corner.X - 1, corner.Y, 1, 2 * width), new(corner.X + width, corner.Y, 1, 2 * width)];
        var bin = Node.Create("Bin");
        bin.Layer = Layers.InPotExclusiveLayer;
        foreach (var wall in Walls)
            bin.AddBox(wall.Width, wall.Height, wall.Center);

        // The phase is not told of them: it would end the pouring and judge the pot.
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var item = phase.TapContentSpawners[^1].TrySpawn(i)!;
            item.Position = corner + Spacing * new Vector2(column + 0.5f + row % 2 * 0.5f, row + 0.5f);
            item.Get<Popcorn>().Pop();
            Flakes.Add(item.Get<Body>());
        }
    }

    public Rect[] Walls { get; }

    public List<Body> Flakes { get; } = [];

    public int Awake => Flakes.Count(flake => flake.IsActiveAndEnabled && !flake.IsAsleep && flake.Node.Position.Y > Walls[0].Top);

    /// <summary>The upward speed that a flake gains at a step. Prime strides scatter the pushes over the pile.</summary>
    public float PushAt(int step, int flake) =>
        _isTossed && flake % FlakesPerToss == step * 37 % FlakesPerToss ? TossSpeed : flake % NudgePeriod == step * 7 % NudgePeriod ? NudgeSpeed : 0;

    public void Push()
    {
        for (var i = 0; i < Flakes.Count; i++)
        {
            if (PushAt(_steps, i) is > 0 and var speed)
                Flakes[i].Velocity += new Vector2(0, speed);
        }

        _steps++;
    }
}
