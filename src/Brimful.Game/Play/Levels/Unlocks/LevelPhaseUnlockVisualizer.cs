/*
 * Builds a row of nodes, one per level, starting at the active level and stopping when the box is
 * full or the levels run out. Rebuild runs on activation and again on the next tick, and returns
 * early when the level is the same and the width has barely moved. What a level shows is looked up
 * in order: a phase node, then a pot node, then the empty one.
 */
namespace Brimful.Levels.Unlocks;

/// <summary>A row of the levels from the active one on, as many as fit its box, each with what it brings that is new.</summary>
public sealed class LevelPhaseUnlockVisualizer : Component
{
    private const int MaxNodes = 100;
    private const float WidthTolerance = 10;

    private readonly List<LevelUnlockNode> _visibleUnlockNodes = new(50);
    private string? _activeLevelID;
    private float _activeLayoutWidth;
    private bool _rebuild;

    /// <summary>Shows only while there is something new to come.</summary>
    public required Node VisualRoot { get; init; }

    public required LineLayout NodesRoot { get; init; }

    public required LevelPhaseUnlockSequence PhaseUnlockSequence { get; init; }

    public required LevelPotUnlockSequence PotUnlockSequence { get; init; }

    public required LevelPhaseUnlockNodeDirectory LevelPhaseUnlockNodeDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required Template EmptyNode { get; init; }

    public required Template PotNode { get; init; }

    public void Rebuild()
    {
        var width = Node.GetBox().Width;
        var levelID = ActiveLevelDefinition.LevelDefinition.ID;
        // The remembered id starts as null, so the first call gets past this check.
        if (levelID == _activeLevelID && MathF.Abs(width - _activeLayoutWidth) < WidthTolerance)
            return;

        _visibleUnlockNodes.ForEach(node => node.Node.DestroyNow());
        _visibleUnlockNodes.Clear();
        (_activeLevelID, _activeLayoutWidth) = (levelID, width);

        var level = LevelDirectory.GetLevelIndex(levelID);
        // The active level is counted too: with 30 levels and index 27 this gives 3, and on the
        // last level 1, which hides the row.
        var count = Math.Min(MaxNodes, LevelDirectory.Count - level);
        VisualRoot.SetActive(count > 1 && IsAnythingUnlockedAfter(level));
        if (!VisualRoot.IsActive)
            return;

        // The node that takes the room below zero is kept, so one empty node and a gap are set
        // aside first. With width 500, gaps of 10 and nodes of 90, room starts at 400 and the
        // fifth node ends the loop, filling 490.
        var room = width - NodesRoot.Spacing - EmptyNode.Prototype.Get<Box>().Width;
        for (var i = 0; i < count; i++)
        {
            var node = AddNode(level + i);
            node.SetFocus(i == 0);
            _visibleUnlockNodes.Add(node);
            room -= NodesRoot.Spacing + node.RectTransform.Width;
            if (room < 0)
                break;
        }
    }

    protected override void OnActivated()
    {
        Rebuild();

        // The layout may not have settled the width yet.
        _rebuild = true;
    }

    protected override void Tick()
    {
        if (!_rebuild)
            return;

        _rebuild = false;
        Rebuild();
    }

    /// <summary>
    /// What the active level itself brings doesn't count, nor does a phase kind that has no node to
    /// show it.
    /// </summary>
    private bool IsAnythingUnlockedAfter(int level) =>
        PhaseUnlockSequence.PhaseUnlocks.Any(unlock => unlock.UnlockIndex > level && FindNode(unlock) is not null)
        || PotUnlockSequence.UnlockSequence.Any(unlock => unlock.UnlockIndex > level);

    private Template? FindNode(LevelPhaseUnlockIndex? unlock) =>
        unlock is null ? null : LevelPhaseUnlockNodeDirectory.FindNode(unlock.PhaseDefinition);

    private LevelUnlockNode AddNode(int level)
    {
        // A phase kind without a node falls through to the pot and empty cases. A level that
        // brings both a phase and a pot shows the phase.
        if (FindNode(PhaseUnlockSequence.PhaseUnlocks.FirstOrDefault(unlock => unlock.UnlockIndex == level)) is { } phaseNode)
            return NodesRoot.Node.AddChild(phaseNode).Get<LevelUnlockNode>();

        if (PotUnlockSequence.UnlockSequence.FirstOrDefault(unlock => unlock.UnlockIndex == level) is not { } pot)
            return NodesRoot.Node.AddChild(EmptyNode).Get<LevelUnlockNode>();

        var potNode = NodesRoot.Node.AddChild(PotNode).Get<LevelPotUnlockNode>();
        potNode.Initialize(pot.PotID);
        return potNode;
    }
}
