namespace Brimful.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Every instance comes from running the recipe again.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A dormant copy for reading authored values. It is in no scene, gets no hooks and must not be changed.</summary>
    public Node Prototype
    {
        get
        {
            var prototypes = PerRun.Get<Dictionary<Template, Node>>();
            if (!prototypes.TryGetValue(this, out var prototype))
            {
                prototypes[this] = prototype = new Node(name) { Template = this };
                build(prototype);
            }

            return prototype;
        }
    }

    /// <summary>Builds an instance, which <paramref name="adjust"/> may change before its hooks run.</summary>
    public Node Instantiate(Node? parent = null, Action<Node>? adjust = null) =>
        Node.Build(new Node(name) { Template = this }, parent, build + adjust);

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<Node> change) => new(variantName, build + change);

    public override string ToString() => name;
}
