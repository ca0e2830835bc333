namespace Brimful.Engine.UI;

/// <summary>Fades, tints or silences a node together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>When false the group still stops the pointer, but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the group. Alpha has no say in this.</summary>
    public bool BlocksPointer { get; set; } = true;
}
