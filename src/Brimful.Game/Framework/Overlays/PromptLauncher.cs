/*
 * Spawns a prompt from the pool of its template, fills it in and returns it, so that the caller
 * can add callbacks.
 */
namespace Brimful.Common.Overlays;

/// <summary>Opens pooled prompts, any number at once.</summary>
public sealed class PromptLauncher : Singleton<PromptLauncher>
{
    public required Template Prompt { get; init; }

    public Prompt Launch(string title, string message, PromptButton buttons)
    {
        var prompt = GlobalPoolManager.Instance[Prompt].Spawn<Prompt>();
        prompt.Initialize(title, message, buttons);
        return prompt;
    }
}
