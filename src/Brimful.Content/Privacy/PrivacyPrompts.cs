/*
 * Builds the dialogs that ask for a birth year and for consent to targeted ads, each as a template
 * that fills a node tree. A template gets its frame from AddFrame, puts text and buttons into the
 * frame's body, and last adds a prompt component to the root, because that component is handed the
 * finished title, message and buttons. AddYearList supplies the picker for the first dialog and
 * wires its sound.
 */
using Brimful.Common.Analytics;
using Brimful.Common.Privacy;

namespace Brimful.Content.Privacy;

/// <summary>The two questions of the first launch. They leave the kitchen behind them undimmed.</summary>
public static class PrivacyPrompts
{
    private const float CellHeight = 66;
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 96;

    /// <summary>
    /// The builder reads YearCell and Notch, static fields initialised further down, so it must not
    /// run before the type's initialiser has finished.
    /// </summary>
    public static readonly Template BirthYear = new("BirthYearPrompt", root =>
    {
        var frame = AddFrame(root, "Welcome!", "BirthYear");
        var question = frame.AddText("What year were you born?");
        var scroller = AddYearList(frame);

        var buttons = frame.Body.AddRow("Buttons", ButtonHeight, spacing: 24).Node;
        var skip = buttons.AddButton("Skip", Paint.Violet, ButtonWidth, ButtonHeight);
        // The button is grey underneath, with a hidden green face above it and the caption added
        // last, so that neither face covers the text.
        var accept = buttons.AddButton("OK", Paint.Grey.Slab(ButtonHeight), ButtonWidth, ButtonHeight, face =>
        {
            face.AddImage(Paint.Green.Slab(ButtonHeight), ButtonWidth, ButtonHeight).Named("Enabled").Hidden();
            face.AddCaption("OK", null, ButtonWidth, ButtonHeight);
        });
        // The button starts dead to match its hidden green face. BirthYearAcceptButton, on the
        // same node, receives that face by the name "Enabled", so the name has to be the same in
        // both places.
        accept.Interactable = false;

        root.Add(new BirthYearSelectionPrompt
        {
            Title = frame.Title,
            Message = question,
            NegativeButton = skip,
            PositiveButton = accept,
            BirthYearScroller = scroller,
            AcceptButton = accept.Node.Add(new BirthYearAcceptButton { EnabledBackground = accept.Face!.GetChild("Enabled") }),
        });
    });

    /// <summary>
    /// The back key is tied to No, so backing out of this question counts as a refusal. The birth
    /// year prompt binds no back key.
    /// </summary>
    public static readonly Template TargetedAds = new("TargetedAdsPrompt", root =>
    {
        var frame = AddFrame(root, "One more thing", "TargetedAds");
        frame.Body.AddImage(Icons.Shield, 130, 130);
        var question = frame.AddText("May the ads in Brimful be chosen to suit you?");
        frame.AddText("The game is the same either way, and you can change your mind in the settings.", TextStyles.Note);
        AddPolicyLink(frame);

        var buttons = frame.Body.AddRow("Buttons", ButtonHeight, spacing: 24).Node;
        root.Add(new Prompt
        {
            Title = frame.Title,
            Message = question,
            NegativeButton = buttons.AddButton("No", Paint.Violet, ButtonWidth, ButtonHeight).OnBackKey(),
            PositiveButton = buttons.AddButton("Yes", Paint.Green, ButtonWidth, ButtonHeight),
        });
    });

    private static readonly AudioClip Notch = Synth.Clip("Year notch", sound =>
    {
        sound.Strike(Timbre.Wood, 1250, 0.035f);
        sound.Peak(0.14f);
    });

    /// <summary>
    /// The cell is as high as the CellHeight that AddYearList gives the scroller; the two must
    /// agree or rows would overlap or gap. The label starts empty and belongs to the cell view.
    /// </summary>
    private static readonly Template YearCell = new("Year", cell => cell.Sized(0, CellHeight).Add(new BirthYearCellView
    {
        Label = cell.AddLabel("", TextStyles.Body with { Typeface = Typeface.Bold, Size = 40, Wrap = false }, 240),
        FocusScale = 1.35f,
        FocusScaleEase = Ease.EaseOutQuad,
        FocusScaleDuration = 0.4f,
        FocusedColor = Palette.Plum,
        UnfocusedColor = Palette.Cocoa,
    }));

    /// <summary>
    /// The root is hidden before anything is added, so a prompt made from a template stays unseen
    /// until something shows it.
    /// </summary>
    private static DialogFrame AddFrame(Node root, string title, string screenName)
    {
        var frame = root.Hidden().AddDialogFrame(title, dims: false);
        frame.Window.At(0, -66);
        root.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = screenName });
        return frame;
    }

    /// <summary>
    /// Without a configured address the dialog simply has no policy line.
    /// </summary>
    private static void AddPolicyLink(DialogFrame frame)
    {
        var address = App.Current.Config.PrivacyPolicyAddress;
        if (address == "")
            return;

        var label = frame.AddText($"Read our <link=\"{address}\"><color=#1f7fd1>privacy policy</color></link>.", TextStyles.Note);
        label.Named("Policy").Node.Add(new OpenTextHyperlinks { TextLabel = label });
    }

    private static BirthYearScroller AddYearList(DialogFrame frame)
    {
        // Five rows of 66 less 10 make 320, so nearly five years show at once, and the odd number
        // leaves one row in the centre. The well is 16 higher, and the gold band of 76 stands out
        // 5 above and below a row.
        const float Height = 5 * CellHeight - 10;
        var well = frame.Body.AddImage(KitArt.Well, frame.InnerWidth, Height + 16).Node;
        var band = well.AddImage(Paint.Gold.Slab(76), frame.InnerWidth - 60, 76).Node;
        // The left arrow sits at -180 with scale 1, the right one at 180 with scale -1, so they
        // mirror each other.
        foreach (var side in (int[])[-1, 1])
            band.AddImage(Icons.Play, 44, 44).At(side * 180, 0).Node.LocalScale = new Vector2(-side, 1);

        var list = well.AddList("Years", frame.InnerWidth, Height, new RecyclingListView { Snaps = true });
        var scroller = list.Node.Add(new BirthYearScroller { Scroller = list, CellViewTemplate = YearCell, CellHeight = CellHeight });
        var notch = list.Node.AddSound(Notch, group: Mix.Interface);
        scroller.FocusMoved += _ => notch.Play();
        return scroller;
    }
}
