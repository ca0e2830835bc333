/*
 * Builds the pooled settings dialog, whose two pages, home and privacy, share one clipped area
 * under a WindowManager. The page builders know nothing of the windows: they receive callbacks for
 * opening, going back and quitting. The pages are columns of equal rows made by AddSetting, and
 * the two toggles then look up the label and background in the row they were given and restyle
 * them as the setting changes.
 */
using Brimful.Common.Analytics;
using Brimful.Common.AppServices;
using Brimful.Effects;
using Brimful.Settings;

namespace Brimful.Content.Menus;

/// <summary>Sound, privacy, the way out and the version.</summary>
public static class SettingsDialog
{
    private const float PageWidth = 570, PageHeight = 666;
    /// <summary>
    /// Positions are measured from a row's centre: an icon 68 wide at -178 spans -212 to -144, so
    /// it stands 28 inside the row's left edge at -240.
    /// </summary>
    private const float RowWidth = 480, RowHeight = 100, IconSize = 68, IconX = -178;

    public static readonly Template Template = new("Settings", root =>
    {
        root.Add<SpawnManager>();
        var frame = root.AddDialogFrame("Settings");
        var dialog = root.Add(new Dialog { DeactivationAction = OverlayDeactivationAction.Despawn });
        root.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "Settings" });

        var pages = frame.Body.AddArea("Pages", PageWidth, PageHeight);
        // Cuts off whatever part of a page reaches beyond the area.
        pages.GetBox().Clips = true;
        // Privacy starts hidden to match the manager's InitiallyOpen page.
        var (home, privacy) = (pages.AddWindow("Home"), pages.AddWindow("Privacy").Hidden());
        var windows = pages.Add(new WindowManager { InitiallyOpen = home });
        BuildHome(home.AddRows(), () => windows.Open(privacy), root.Add<MainSceneQuitHandler>().Quit);
        BuildPrivacy(privacy.AddRows(), () => windows.Close(privacy));
        frame.AddCloseButton(() => dialog.Close(false));

        // The pool shows the same dialog next time.
        dialog.Deactivated += _ => windows.Close(privacy);
    });

    private static Node AddRows(this Window page) => page.Node.AddColumn("Rows", RowWidth, spacing: 28).Node;

    private static void BuildHome(Node body, Action openPrivacy, Action quit)
    {
        body.AddImage(Art.Get("brand/logo"), 360, 180);
        body.AddSoundToggle();
        body.AddSetting("Privacy", Paint.Sky, Icons.Shield).OnClick(openPrivacy);
        body.AddSetting("Quit game", Paint.Coral, Icons.Power).OnClick(quit);

        var version = body.AddRow("Version", 24, spacing: 8).Node;
        var style = TextStyles.Note with { Wrap = false };
        version.AddLabel("Version", style);
        // The label starts empty and is handed to AppVersionText, which supplies the text.
        version.Add(new AppVersionText { TextLabel = version.AddLabel("", style) });
    }

    private static void BuildPrivacy(Node body, Action back)
    {
        body.AddImage(Icons.Shield, 120, 120);
        body.AddLabel("Your progress and your recordings never leave this computer.", TextStyles.Body with { Size = 31 }, RowWidth);
        body.AddAdsToggle();
        body.AddSetting("Privacy policy", Paint.Sky, Icons.Next).Node.Add(new PrivacyPolicyButton
        {
            URL = App.Current.Config.PrivacyPolicyAddress,
        });
        // The back key is bound here too, so it does the same as this button.
        body.AddButton("Back", Paint.Violet, 260, 88).OnClick(back).OnBackKey();
    }

    private static void AddSoundToggle(this Node body)
    {
        // No icon is passed, because this row has three of its own, stacked in the usual place and
        // all hidden at first. MasterAudioToggle is given them to match its three states: on,
        // music off and off.
        var button = body.AddSetting("Sound", Paint.Green);
        var face = button.Face!;
        // The label found is the one AddSetting put on the face, so the row must be complete
        // before this runs.
        button.Node.Add(new MasterAudioToggle
        {
            OnIcon = AddStateIcon(Icons.Sound),
            MusicOffIcon = AddStateIcon(Icons.MusicOff),
            OffIcon = AddStateIcon(Icons.SoundOff),
            BackgroundImage = face.Get<Image>(),
            BackgroundOn = Paint.Green.Slab(RowHeight),
            BackgroundOff = Paint.Grey.Slab(RowHeight),
            Label = face.FindInChildren<Label>()!,
            OnText = "Sound on",
            MusicOffText = "Music off",
            OffText = "Sound off",
        });

        // Hands back the icon's node, not its image, since the toggle switches whole nodes. The
        // scaler is added to that same node.
        Node AddStateIcon(Sprite icon) => face.AddIcon(icon).Hidden().Add<PopupScaler>().Node;
    }

    private static void AddAdsToggle(this Node body)
    {
        // Unlike the sound row this has two states and one fixed icon, so only the text and
        // background change.
        var button = body.AddSetting("Targeted ads", Paint.Green, Icons.Video);
        var face = button.Face!;
        button.Node.Add(new TargetedAdsToggle
        {
            Label = face.FindInChildren<Label>()!,
            OnText = "Targeted ads on",
            OffText = "Targeted ads off",
            Background = face.Get<Image>(),
            BackgroundOn = Paint.Green.Slab(RowHeight),
            BackgroundOff = Paint.Grey.Slab(RowHeight),
        });
    }

    private static Button AddSetting(this Node body, string text, Paint paint, Sprite? icon = null) =>
        body.AddButton(text, paint.Slab(RowHeight), RowWidth, RowHeight, face =>
        {
            // The label is 330 wide and moved 38 to the right, so it begins at -127, clear of the
            // icon that ends at -144. The space stays free even when no icon is given.
            face.AddLabel(text, TextStyles.Plain, RowWidth - 150).At(38, 1);
            if (icon is not null)
                face.AddIcon(icon);
        });

    private static Node AddIcon(this Node face, Sprite icon) => face.AddImage(icon, IconSize, IconSize).At(IconX, 0).Node;
}
