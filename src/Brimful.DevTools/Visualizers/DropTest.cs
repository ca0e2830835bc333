/*
 * Remembers where the bodies are at creation and puts them back there on request.
 */
namespace Brimful.DevTools.Visualizers;

/// <summary>Puts bodies back where they started, to fall again.</summary>
public sealed class DropTest : Component
{
    private List<Vector2> _originalPositions = [];

    public required List<Body> Drops { get; init; }

    public void ResetDrop()
    {
        // Pairs by list order, so Drops must keep its order; bodies added later have no position
        // and are passed over.
        foreach (var (body, position) in Drops.Zip(_originalPositions))
        {
            body.Node.Position = position;
            body.Rest();
        }
    }

    protected override void OnCreate() => _originalPositions = Drops.ConvertAll(body => body.Node.Position);
}
