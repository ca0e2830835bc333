/*
 * Lays a debug overlay on its own canvas over a scene. The constructor builds the console, the
 * bottom panel and the side buttons that reload, leave, or show and hide the other two. A scene
 * then calls the Add methods, which append rows to the panel in the order of the calls, except
 * that the data options go into the console. Controls and callbacks come from the scene, and the
 * bench only wires them to buttons.
 */
using Brimful.Content;
using Brimful.Content.Kit;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.LevelTools;

namespace Brimful.DevTools.DebugScenes;

/// <summary>What every debug scene has over its world: a few buttons at the side, a console, and a panel of controls at the bottom.</summary>
internal sealed class Bench
{
    /// <summary>
    /// InnerWidth is the full width of a panel row, which its cells and the gaps between them
    /// share.
    /// </summary>
    private const float InnerWidth = 660, Gap = 12, ButtonHeight = 54, SideButtonSize = 64;
    private const int ConsoleRows = 5;

    private static readonly TextStyle Caption = TextStyles.Note with { Size = 21, Wrap = false };

    /// <summary>
    /// Kept so that AddDataOptions can add its row after construction.
    /// </summary>
    private readonly Node _console;

    /// <param name="title">Without one the bench lies over a game, and keeps its console shut until it is asked for.</param>
    public Bench(Node scene, string? title = null)
    {
        Root = scene.AddChild("Bench");
        // Without a title the canvas goes one above the game's screens, so that they do not cover
        // the bench.
        Root.AddCanvas(title is null ? CanvasOrder.Screen + 1 : CanvasOrder.Hud);
        Root.Add<NotchCanvas>();
        if (title is not null)
            Root.AddLabel(title, TextStyles.Title with { Size = 46 }).Anchored(Anchor.Top, 0, -44);

        // The console and the side buttons share this offset from the top edge.
        var top = title is null ? -170 : -88;
        _console = AddConsole(top);
        _console.SetActive(title is not null);

        // It hangs a little below the screen, so that it reads as a drawer.
        var panel = Root.AddColumn("Controls", Canvas.Width - 8, Gap).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, -18).Blocking();
        panel.Padding = new Vector2(0, 40);
        panel.Node.Add(new Image { Sprite = KitArt.Panel });
        Panel = panel.Node;

        var side = Root.AddColumn("Side", SideButtonSize, Gap).Pivoted(Anchor.Top).Anchored(Anchor.TopLeft, 44, top).Node;
        // The loader is looked up on the click, so it need not exist yet when the bench is built.
        AddSideButton(Icons.Home, "Debug menu").OnClick(() => SceneLoader.Instance!.Load(DebugCatalog.MenuName));
        AddSideButton(Icons.Retry, "Reload").Node.Add<ReloadScene>();
        // The toggle takes the Button from its own node, so it must sit on the button's node and
        // not on the panel it hides.
        AddSideButton(Icons.Gear, "Toggle controls").Node.Add(new ControlsToggle { Controls = Panel });
        AddSideButton(Icons.Voice, "Toggle console").Node.Add(new ControlsToggle { Controls = _console });

        Button AddSideButton(Sprite icon, string name) => side.AddRoundButton(icon, Paint.Violet, SideButtonSize).Named(name);
    }

    public Node Root { get; }

    public Node Panel { get; }

    /// <summary>A row of equal buttons, each named after its text.</summary>
    public Button[] AddButtons(params string[] texts) => AddButtons(Panel, InnerWidth, Paint.Sky, texts);

    public void AddActions(params (string Text, Action Act)[] actions) => Bind(Panel, InnerWidth, Paint.Sky, actions);

    /// <summary>A row of up to three numbers. Their buttons are named "CAPTION +" and "CAPTION -".</summary>
    public void AddNumbers(params (string Caption, NumericControl Control)[] numbers)
    {
        var row = Panel.AddRow("Numbers", 76, Gap).Node;
        foreach (var (caption, control) in numbers)
        {
            // Three cells of (660 - 24) / 3 = 212 and two gaps of 12 fill the row. With fewer
            // numbers the cells keep this width, and a fourth would overflow it.
            var cell = row.AddArea(caption, (InnerWidth - 2 * Gap) / 3, 76);
            cell.AddLabel(caption, Caption, 200).At(0, 28);
            cell.AddImage(KitArt.Capsule, 170, 42, Palette.DeepTeal).At(0, -12);
            // The label and both buttons are handed over before the control joins the cell,
            // because its OnStart binds them.
            control.ValueText = cell.AddLabel("", TextStyles.Small, 96).At(0, -12);
            control.DownButton = cell.AddRoundButton(Icons.Minus, Paint.Coral, 50).Named($"{caption} -").At(-76, -10);
            control.UpButton = cell.AddRoundButton(Icons.Plus, Paint.Green, 50).Named($"{caption} +").At(76, -10);
            cell.Add(control);
        }
    }

    /// <summary>A row of switches.</summary>
    public void AddSwitches(params (string Text, bool IsOn, Action<bool> Set)[] switches)
    {
        var row = Panel.AddRow("Switches", ButtonHeight, Gap).Node;
        foreach (var (text, isOn, set) in switches)
        {
            var toggle = row.AddToggleButton(text, Paint.Green, Paint.Grey, Share(InnerWidth, switches.Length), ButtonHeight);
            // This sets only the look and does not call the setter, so isOn must match the state
            // the target already has.
            toggle.Node.OnStart(() => toggle.Set(isOn));
            toggle.Button.OnClick(() =>
            {
                // Flipped first, so that the setter receives the new state.
                toggle.Set(!toggle.IsToggledOn);
                set(toggle.IsToggledOn);
            });
        }
    }

    public Label AddNote(string text) => Panel.AddLabel(text, Caption with { Size = 24 }, InnerWidth);

    /// <summary>The console's buttons that change the player's data.</summary>
    public void AddDataOptions() => Bind(_console, 510, Paint.Coral,
    [
        ("No coins", DebugConsoleOptions.SetCoinsToZero),
        ("All skins", DebugConsoleOptions.UnlockAllSkins),
        ("Clear data", DebugConsoleOptions.ClearAllData),
    ]);

    /// <summary>
    /// Solves count * share + (count - 1) * Gap = width. For four buttons in 660 that is 672 / 4 -
    /// 12 = 156, and 4 * 156 + 3 * 12 = 660.
    /// </summary>
    private static float Share(float width, int count) => (width + Gap) / count - Gap;

    private static Button[] AddButtons(Node parent, float width, Paint paint, string[] texts)
    {
        var row = parent.AddRow("Buttons", ButtonHeight + 4, Gap).Node;
        return [.. texts.Select(text => row.AddButton(text, paint, Share(width, texts.Length), ButtonHeight))];
    }

    private static void Bind(Node parent, float width, Paint paint, (string Text, Action Act)[] actions)
    {
        // Buttons come back in the order of their texts, so pairing by position gives each its own
        // action.
        foreach (var (button, action) in AddButtons(parent, width, paint, [.. actions.Select(action => action.Text)]).Zip(actions))
            button.OnClick(action.Act);
    }

    private Node AddConsole(float top)
    {
        var console = Root.AddColumn("Console", 610, spacing: 3).Pivoted(Anchor.Top).Anchored(Anchor.Top, 40, top);
        console.Padding = new Vector2(0, 16);
        console.Node.Add(new Image { Sprite = KitArt.Rounded, Color = Palette.Dusk });
        console.Node.Add<DebugConsoleActivator>();

        var style = TextStyles.Small with { Size = 21, Align = TextAlign.Left, Outline = 0, Shadow = 0, Color = Palette.Cream };
        // Made once into an array, because LogView indexes the rows on each message and takes its
        // limit of lines from their number.
        Label[] rows = [.. Enumerable.Range(0, ConsoleRows).Select(_ => console.Node.AddArea("Line", 566, 26).Add(new Label { Style = style }))];

        // On the root, so that it listens while the console is shut.
        Root.Add(new LogView { Rows = rows });
        return console.Node;
    }
}
