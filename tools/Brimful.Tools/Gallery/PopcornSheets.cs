/*
 * Builds three contact sheets: each popcorn skin as icon, flake and kernel; each expression on the
 * first skin of the table; and each decoration with a laughing flake. The exhibits come from the
 * skin table and the Expression enum, so a new row or value gets its cell without a change here.
 * They all place their popcorn through Pose, which freezes it, since a sheet runs for a while
 * before it is drawn.
 */
using Brimful.Characters;
using Brimful.Content;
using Brimful.Content.Characters;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.Faces;
using Brimful.PhaseDirectors;
using Brimful.Poppers;

namespace Brimful.Tools.Gallery;

/// <summary>The popcorn skins, the faces that they pull and what they hang up in the scene.</summary>
internal static class PopcornSheets
{
    public static Sheet Skins => new("popcorn-skins", 5, new Rect(-1.05f, -0.68f, 2.1f, 1.25f), [.. PopcornSkinTable.Rows.Select(Skin)])
    {
        CellWidth = 340,
        Seconds = 0.6f,
    };

    public static Sheet Faces => new("faces", 6, new Rect(-0.45f, -0.56f, 0.9f, 1), [.. Enum.GetValues<Expression>().Select(Face)])
    {
        CellWidth = 200,
        Seconds = 0.6f,
    };

    /// <summary>
    /// Rows without a decoration get no cell. A cell is 288 pixels wide for 6.75 units, which makes
    /// its 12 units 512 pixels high.
    /// </summary>
    public static Sheet Decorations => new("decorations", 4, new Rect(-3.375f, -6, 6.75f, 12),
        [.. PopcornSkinTable.Rows.Where(row => row.Decoration is not null).Select(Decoration)])
    {
        CellWidth = 288,
        Gutter = 6,
        Seconds = 2,
    };

    private static Exhibit Skin(PopcornSkinRow row) => new($"{row.Name} ({row.Rarity})", node =>
    {
        node.AddChild("Icon").At(-0.55f, 0).Scaled(0.9f).AddSprite(PopcornSkinBuilder.Define(row).Icon, Order.Contents);
        Pose(node, row, PopcornState.Flake, Expression.Content).At(0.38f, 0);
        Pose(node, row, PopcornState.Kernel, Expression.Content).At(0.88f, -0.24f);
    });

    private static Exhibit Face(Expression expression) =>
        new(expression.ToString(), node => Pose(node, PopcornSkinTable.Rows[0], PopcornState.Flake, expression));

    private static Exhibit Decoration(PopcornSkinRow row) => new(row.Name, node =>
    {
        node.Tag = Tags.PhaseDirector;
        node.Add(new PhaseDirector { PhaseRegistry = PlayData.Phases });
        node.AddChild(row.Decoration!);
        Pose(node, row, PopcornState.Flake, Expression.Laughing).Scaled(3);
    });

    /// <summary>A piece of popcorn that holds still and keeps one face.</summary>
    private static Node Pose(Node parent, PopcornSkinRow row, PopcornState state, Expression expression)
    {
        var popcorn = parent.AddChild(PopcornSkinBuilder.Build(row).PopcornTemplates[0].Item);
        popcorn.Get<Popcorn>().SetState(state);
        // Without this the piece could move under physics in the time that the sheet runs before
        // it is drawn.
        popcorn.Get<Body>().IsSimulated = false;
        popcorn.GetInChildren<Character>(includeInactive: true).Animator.Enabled = false;
        popcorn.GetInChildren<Blinker>(includeInactive: true).Enabled = false;
        popcorn.GetInChildren<RandomFaceMovement>(includeInactive: true).Enabled = false;
        // The ID is the number of the enum value, so the numbering of Expression has to match the
        // activator's.
        popcorn.GetInChildren<ExpressionActivator>(includeInactive: true).ActiveExpressionID = (int)expression;
        return popcorn;
    }
}
