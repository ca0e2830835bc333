/*
 * Waits out CleanInterval, gathers the inactive nodes among the ContentManager's contents and
 * sends each back through it. The routine starts on activation and is stopped on deactivation.
 */
namespace Brimful.Phases;

/// <summary>Now and then returns the content that has switched itself off, such as a crumbled kernel, to its pool.</summary>
public sealed class ContinuousInactiveContentCleaner : Component
{
    private readonly List<Node> _inactive = [];
    private readonly UnscaledWait _wait = new();
    private ContentManager _contentManager = null!;

    public required float CleanInterval { get; init; }

    protected override void OnCreate() => _contentManager = Node.Get<ContentManager>();

    protected override void OnActivated() => StartRoutine(Clean());

    protected override void OnDeactivated() => StopAllRoutines();

    private IEnumerator<Wait> Clean()
    {
        while (Node.IsActive)
        {
            yield return _wait.ResetTimer(CleanInterval);

            // Gathered first and returned afterwards, because DespawnOrDestroy removes the node
            // from the very set that this loop walks.
            foreach (var content in _contentManager.Contents)
            {
                if (!content.IsActive)
                    _inactive.Add(content);
            }

            foreach (var content in _inactive)
                _contentManager.DespawnOrDestroy(content);
            // Without this the next round would return the same nodes again, even if they were in
            // use by then.
            _inactive.Clear();
        }
    }
}
