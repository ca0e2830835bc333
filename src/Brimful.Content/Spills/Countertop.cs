using Brimful.Content.Play;
using Brimful.Phases;
using Brimful.Spills;

namespace Brimful.Content.Spills;

/// <summary>The endless counter on which the stoves stand and spills land. It keeps itself under the newest pot.</summary>
public static class Countertop
{
    /// <summary>The height of its surface; a pot's base is at 0.</summary>
    public const float Top = -1;

    private const int Boards = 7;
    private const float Depth = 3;

    public static readonly Template Template = new("Countertop", counter =>
    {
        var board = Art.Get("countertop/countertop");
        (counter.Tag, counter.Layer) = (Tags.Countertop, Layers.OutPotLayer);
        counter.At(0, Top).AddBox(Boards * board.Size.X, Depth, new Vector2(0, -Depth / 2));
        counter.Add<CollisionDetector>();
        counter.Add(new CountertopPhasePositioner { PhaseRegistry = PlayData.Phases });
        counter.AddChild("Boards", boards =>
        {
            boards.Add(new WholeTileSnapper { TileWidth = board.Size.X });
            for (var i = 0; i < Boards; i++)
                boards.AddChild("Board").At((i - Boards / 2) * board.Size.X, 0).AddSprite(board, Order.Counter);
        });
    });

    /// <summary>Follows its parent by whole tiles only, so that the wood's grain stays put when the counter jumps.</summary>
    private sealed class WholeTileSnapper : Component
    {
        public required float TileWidth { get; init; }

        protected override void LateTick() =>
            Node.Position = Node.Position with { X = MathF.Round(Node.Parent!.Position.X / TileWidth) * TileWidth };
    }
}
