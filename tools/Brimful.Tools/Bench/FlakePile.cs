using Brimful.Content.Poppers;
using Brimful.Phases;
using Brimful.Poppers;

namespace Brimful.Tools.Bench;

/// <summary>
/// More flakes than any pot holds, in a bin inside a pot that is enlarged around them and wholly in view.
/// Gentle flicks keep all of them awake.
/// </summary>
public sealed class FlakePile
{
    public const float FlickSpeed = 0.3f;

    /// <summary>Every flake is flicked once in this many steps, which is sooner than it can fall asleep.</summary>
    public const int FlickPeriod = 20;

    /// <summary>As deep as the tallest pot. More flakes make the pile wider, since a deeper one is a harder problem for the solver.</summary>
    private const int Rows = 12;

    private const float Spacing = 2.05f * PopcornTemplates.FlakeRadius;

    /// <summary>The share of the pot's width that clears its rounded corners.</summary>
    private const float BinShare = 0.65f;

    private int _flicks;

    public FlakePile(Phase phase, int count)
    {
        var columns = (count + Rows - 1) / Rows;
        var (pot, camera, width) = (phase.Pot!, Camera.Main!, (columns + 0.5f) * Spacing);
        var growth = width / (BinShare * pot.GetBounds().Width);
        pot.Node.LocalScale *= growth;
        pot.Assemble();
        camera.HalfHeight *= growth;

        var corner = pot.Node.Position + new Vector2(-width / 2, 1);
        Walls = [new(corner.X - 1, corner.Y - 1, width + 2, 1), new(corner.X - 1, corner.Y, 1, width), new(corner.X + width, corner.Y, 1, width)];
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

    /// <summary>The first flake that is flicked at that step. A prime stride scatters the flicks.</summary>
    public static int Flicked(int step) => step * 7 % FlickPeriod;

    public void Flick()
    {
        for (var i = Flicked(_flicks++); i < Flakes.Count; i += FlickPeriod)
            Flakes[i].Velocity += new Vector2(0, FlickSpeed);
    }
}
