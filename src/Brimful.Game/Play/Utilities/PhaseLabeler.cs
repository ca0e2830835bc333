namespace Brimful.Phases;

/// <summary>Puts a text beside a phase, which leaves with it.</summary>
public sealed class PhaseLabeler : Component
{
    /// <summary>A pooled world text.</summary>
    public required Template Label { get; init; }

    public Vector2Reference PhaseOffset { get; init; }

    public void LabelPhase(Phase phase, string label)
    {
        var text = GlobalPoolManager.Instance[Label].Spawn<TextRenderer>();
        text.Text = label;
        phase.PhaseContentManager.RegisterContent(text.Node);
        text.Node.Position = phase.Node.Position + PhaseOffset.Value;
    }
}
