namespace Brimful.Engine.UI;

/// <summary>Fades or silences a node together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the group still stops the pointer, but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the group. Alpha has no say in this.</summary>
    public bool BlocksPointer { get; set; } = true;
}
