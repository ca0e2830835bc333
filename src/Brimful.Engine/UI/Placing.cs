namespace Brimful.Engine.UI;

/// <summary>Chainable placement for builders. Each call works on a node or on any component of it, and returns what it was given.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>The node's box, added if it has none.</summary>
        public Box GetBox() => node.Find<Box>() ?? node.Add<Box>();

        public Node Sized(float width, float height)
        {
            node.GetBox().Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Puts the pivot at an offset from a point of the parent; see <see cref="Anchor"/>.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Span(anchor, anchor, node.GetBox().Size).At(x, y);

        public Node Pivoted(Vector2 pivot)
        {
            node.GetBox().Pivot = pivot;
            node.GetBox().Place();
            return node;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public Node Stretched(float marginX = 0, float marginY = 0) =>
            node.Span(Vector2.Zero, Vector2.One, -2 * new Vector2(marginX, marginY));

        /// <summary>Fills the parent's width but for a margin, and keeps its height and vertical anchor.</summary>
        public Node StretchedAcross(float margin = 0)
        {
            var box = node.GetBox();
            return node.Span(box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 }, box.Size with { X = -2 * margin });
        }

        /// <summary>Takes the node out of its parent's row, column or grid.</summary>
        public Node Floating()
        {
            node.GetBox().IgnoresLayout = true;
            return node;
        }

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public Node Blocking()
        {
            node.GetBox().BlocksPointer = true;
            return node;
        }

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        private Node Span(Vector2 min, Vector2 max, Vector2 size)
        {
            var box = node.GetBox();
            (box.AnchorMin, box.AnchorMax, box.Size) = (min, max, size);
            box.Place();
            return node;
        }
    }

    extension<T>(T part) where T : Component
    {
        public T At(float x, float y) => Then(part, part.Node.At(x, y));

        public T Sized(float width, float height) => Then(part, part.Node.Sized(width, height));

        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => Then(part, part.Node.Anchored(anchor, x, y));

        public T Pivoted(Vector2 pivot) => Then(part, part.Node.Pivoted(pivot));

        public T Stretched(float marginX = 0, float marginY = 0) => Then(part, part.Node.Stretched(marginX, marginY));

        public T StretchedAcross(float margin = 0) => Then(part, part.Node.StretchedAcross(margin));

        public T Floating() => Then(part, part.Node.Floating());

        public T Blocking() => Then(part, part.Node.Blocking());

        public T Hidden() => Then(part, part.Node.Hidden());

        /// <summary>Renames the node, for animations and tests that find it by name.</summary>
        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }
    }

    private static T Then<T>(T part, Node _) => part;
}
