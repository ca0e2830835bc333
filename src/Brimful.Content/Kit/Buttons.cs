namespace Brimful.Content.Kit;

/// <summary>Chunky buttons that sink and click. A button's node is named after its text or its icon.</summary>
public static class Buttons
{
    public const float Width = 360;
    public const float Height = 104;

    private static readonly Color Dimmed = new(0.66f, 0.63f, 0.68f);

    extension(Node parent)
    {
        public Button AddButton(string text, Paint paint, float width = Width, float height = Height, Sprite? icon = null) =>
            parent.AddButton(text, paint.Slab(height), width, height, face => face.AddCaption(text, icon, width, height));

        public Button AddRoundButton(Sprite icon, Paint paint, float size = 88) =>
            parent.AddButton(Path.GetFileName(icon.Name), paint.Disc(size), size, size, face =>
                face.AddImage(icon, size * 0.66f, size * 0.66f).Named("Icon"));

        /// <summary>A button of any sprite, with whatever <paramref name="decorate"/> puts on its face.</summary>
        public Button AddButton(string name, Sprite sprite, float width, float height, Action<Node>? decorate = null) =>
            parent.AddArea(name, width, height, node =>
            {
                var depth = MathF.Min(12, height * 0.11f);
                var background = new Image { Sprite = sprite, Mode = ImageMode.Stretch };
                node.AddChild("Lip").Stretched().At(0, -depth).Add(new ButtonLip { Face = background });
                var face = node.AddChild("Face").Stretched();
                face.Add(background);
                decorate?.Invoke(face);

                var button = node.MakeButton();
                (button.Face, button.Travel, button.DisabledTint) = (face, depth * 0.8f, Dimmed);
            }).Get<Button>();

        /// <summary>Makes this node's own box a button, such as a card or a tab that brings its own looks.</summary>
        public Button MakeButton()
        {
            var button = parent.Add<Button>();
            parent.Add<ButtonClickAudio>();
            return button;
        }

        /// <summary>An optional icon and a text side by side, sized for a button's face.</summary>
        public Label AddCaption(string text, Sprite? icon, float width, float height)
        {
            var iconSize = icon is null ? 0 : MathF.Min(height * 0.66f, 76);
            var row = parent.AddRow("Caption", height, spacing: 10).At(0, 1).Node;
            if (icon is not null)
                row.AddImage(icon, iconSize, iconSize).Named("Icon");

            var label = row.AddLabel(text, TextStyles.Plain with { Size = MathF.Min(height * 0.44f, 52) });
            label.MaxWidth = width - iconSize - MathF.Min(height * 0.5f, 56);
            return label;
        }

        /// <summary>A button with one paint for on and another for off. Its owner turns it; a click alone does not.</summary>
        public ToggleButton AddToggleButton(
            string text, Paint on, Paint off, float width = Width, float height = Height, Sprite? icon = null)
        {
            return parent.AddArea(text, width, height).MakeToggle(Side("Off", off), Side("On", on));

            Func<Node, Node> Side(string name, Paint paint) => node => node.AddChild(name, side =>
            {
                var face = new Image { Sprite = paint.Slab(height) };
                side.Stretched().AddChild("Lip").Stretched().At(0, -height * 0.1f).Add(new ButtonLip { Face = face });
                side.AddChild("Face").Stretched().Add(face).Node.AddCaption(text, icon, width, height);
            });
        }

        /// <summary>A sliding switch that flips when clicked.</summary>
        public ToggleButton AddSwitch(string name)
        {
            var toggle = parent.AddArea(name, 120, 64).MakeToggle(Side("Off", Color.Hex(0xb5aebf), -28), Side("On", Palette.Green, 28));
            toggle.Button.OnClick(() => toggle.Set(!toggle.IsToggledOn));
            return toggle;

            static Func<Node, Node> Side(string name, Color color, float x) => node => node.AddChild(name, side =>
            {
                side.AddImage(KitArt.Track, 120, 60, color);
                var knob = side.AddImage(KitArt.Knob).At(x, 0).Node;
                side.Add(new Animator { Unscaled = true }).State("Slide").X(knob, (0, -x), (0.1f, x * 1.15f), (0.16f, x));
            });
        }

        private ToggleButton MakeToggle(Func<Node, Node> addOff, Func<Node, Node> addOn) => parent.Add(new ToggleButton
        {
            Off = addOff(parent),
            On = addOn(parent).Hidden(),
            Button = parent.MakeButton(),
            IsOnInteractable = true,
            IsOffInteractable = true,
        });
    }
}
