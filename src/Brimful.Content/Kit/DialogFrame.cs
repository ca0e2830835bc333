namespace Brimful.Content.Kit;

/// <summary>The parts of a standard dialog, from <see cref="Dialogs.AddDialogFrame"/>.</summary>
/// <param name="Window">Holds the panel, and is free to be moved.</param>
/// <param name="Body">The panel: a column that grows with what is added to it.</param>
/// <param name="Group">Everything but the backdrop.</param>
public sealed record DialogFrame(Node Window, Node Body, Label Title, CanvasGroup Group)
{
    /// <summary>The width that content may take.</summary>
    public float InnerWidth => Body.GetBox().Width - 2 * Dialogs.Margin;

    /// <summary>A paragraph that wraps within the panel.</summary>
    public Label AddText(string text, TextStyle? style = null) => Body.AddLabel(text, style ?? TextStyles.Body, InnerWidth);

    /// <summary>The cross in the corner, which the back key presses too.</summary>
    public Button AddCloseButton(Action close)
    {
        var button = Body.AddRoundButton(Icons.Close, Paint.Coral, 80).Named("Close").Floating().Anchored(Anchor.TopRight, -16, -14);
        return button.OnClick(close).OnBackKey();
    }
}
