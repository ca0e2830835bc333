namespace Brimful.Content.Kit;

/// <summary>The prompt that asks a question or brings news, with one or two buttons.</summary>
public static class Prompts
{
    public static readonly Template Standard = new("Prompt", root =>
    {
        root.Add<SpawnManager>();
        root.AddPrompt("", "", "OK", "Cancel", OverlayDeactivationAction.Despawn);
    });

    /// <summary>Makes the node a prompt with texts of its own. The back key refuses, or accepts if that is all there is.</summary>
    public static Prompt AddPrompt(
        this Node root, string title, string message, string accept, string reject, OverlayDeactivationAction action = default)
    {
        var frame = root.AddDialogFrame(title, order: CanvasOrder.Prompt);
        var text = frame.AddText(message).Named("Message");
        var buttons = frame.Body.AddRow("Buttons", Buttons.Height, spacing: 24).Node;
        var negative = buttons.AddButton(reject, Paint.Coral, 240, 96);
        var positive = buttons.AddButton(accept, Paint.Green, 240, 96);
        root.AddBackKey(() => (negative.Node.IsActive ? negative : positive).Click(), clicks: false);
        return root.Add(new Prompt
        {
            Title = frame.Title,
            Message = text,
            NegativeButton = negative,
            PositiveButton = positive,
            DeactivationAction = action,
        });
    }
}
