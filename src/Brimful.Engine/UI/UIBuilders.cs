namespace Brimful.Engine.UI;

/// <summary>Apart from <c>AddCanvas</c>, each call makes a child, centred in its parent until <see cref="Placing"/> moves it.</summary>
public static class UIBuilders
{
    extension(Node node)
    {
        /// <summary>Makes this node a canvas. Call it first, so that the components after it find the layout done.</summary>
        public Canvas AddCanvas(int order = 0) => node.Sized(Canvas.Width, Canvas.Height).Add(new Canvas { Order = order });

        public Node AddArea(string name, float width, float height, Action<Node>? build = null) => node.AddChild(name, child =>
        {
            child.Sized(width, height);
            build?.Invoke(child);
        });

        /// <summary>A child that fills this node and can be faded as one.</summary>
        public CanvasGroup AddGroup(string name, Action<Node>? build = null) => node.AddChild(name, child =>
        {
            child.Stretched().Add<CanvasGroup>();
            build?.Invoke(child);
        }).Get<CanvasGroup>();

        /// <summary>An image at the sprite's own size.</summary>
        public Image AddImage(Sprite sprite, Color? color = null) => node.AddImage(sprite, sprite.PixelSize.X, sprite.PixelSize.Y, color);

        public Image AddImage(Sprite? sprite, float width, float height, Color? color = null) =>
            node.AddArea(sprite?.Name ?? "Image", width, height).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A plain colour over the whole of this node.</summary>
        public Image AddFill(Color color) =>
            node.AddChild("Fill").Stretched().Add(new Image { Sprite = Sprite.White, Color = color, Mode = ImageMode.Stretch });

        /// <summary>A label as high as its text. It is as wide as its text too, unless given a width to shrink or wrap within.</summary>
        public Label AddLabel(string text, TextStyle style, float width = 0) =>
            node.AddArea("Label", width, style.Size)
                .Add(new Label { Style = style, Text = text, FitsWidth = width == 0, FitsHeight = true });

        /// <summary>A row as wide as its children.</summary>
        public LineLayout AddRow(string name, float height, float spacing, Action<Node>? build = null) =>
            node.AddLayout(name, 0, height, new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true }, build);

        /// <summary>A column as high as its children.</summary>
        public LineLayout AddColumn(string name, float width, float spacing, Action<Node>? build = null) =>
            node.AddLayout(name, width, 0, new LineLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true }, build);

        public GridLayout AddGrid(string name, int columns, Vector2 cellSize, float spacing, Action<Node>? build = null)
        {
            var grid = new GridLayout { Columns = columns, CellSize = cellSize, Spacing = spacing, FitsContent = true };
            return node.AddLayout(name, columns * (cellSize.X + spacing) - spacing, 0, grid, build);
        }

        /// <summary>A view that scrolls a column, which <paramref name="build"/> fills.</summary>
        public ScrollView AddScrollView(string name, float width, float height, float spacing, Action<Node>? build = null) =>
            node.AddScroller(name, width, height, new ScrollView(), view => view.AddColumn("Content", 0, spacing, build).Node);

        public RecyclingListView AddList(string name, float width, float height, RecyclingListView list) =>
            node.AddScroller(name, width, height, list, view => view.AddArea("Content", 0, 0));

        private T AddLayout<T>(string name, float width, float height, T layout, Action<Node>? build) where T : LayoutGroup
        {
            node.AddArea(name, width, height, child =>
            {
                child.Add(layout);
                build?.Invoke(child);
            });
            return layout;
        }

        private T AddScroller<T>(string name, float width, float height, T scroller, Func<Node, Node> addContent) where T : ScrollView
        {
            node.AddArea(name, width, height, view =>
            {
                view.GetBox().Clips = true;
                scroller.Content = addContent(view).GetBox();
                view.Add(scroller).LayOut();
            });
            return scroller;
        }
    }
}
