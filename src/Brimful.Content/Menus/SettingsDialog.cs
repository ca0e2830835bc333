using Brimful.Common.Analytics;
using Brimful.Common.AppServices;
using Brimful.Effects;
using Brimful.Settings;

namespace Brimful.Content.Menus;

/// <summary>Sound, privacy, the way out and the version.</summary>
public static class SettingsDialog
{
    private const float RowWidth = 480, RowHeight = 100, IconSize = 68, IconX = -178;

    public static readonly Template Template = new("Settings", root =>
    {
        root.Add<SpawnManager>();
        var frame = root.AddDialogFrame("Settings");
        var dialog = root.Add(new Dialog { DeactivationAction = OverlayDeactivationAction.Despawn });
        root.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "Settings" });

        var body = frame.Body;
        body.AddImage(Art.Get("brand/logo"), 360, 180);
        body.AddSoundToggle();
        body.AddAdsToggle();
        body.AddSetting("Privacy policy", Paint.Sky, Icons.Shield).Node.Add(new PrivacyPolicyButton
        {
            URL = App.Current.Config.PrivacyPolicyAddress,
        });
        body.AddSetting("Quit game", Paint.Coral, Icons.Power).OnClick(root.Add<MainSceneQuitHandler>().Quit);

        var version = body.AddRow("Version", 24, spacing: 8).Node;
        var style = TextStyles.Note with { Wrap = false };
        version.AddLabel("Version", style);
        version.Add(new AppVersionText { TextLabel = version.AddLabel("", style) });
        frame.AddCloseButton(() => dialog.Close(false));
    });

    private static void AddSoundToggle(this Node body)
    {
        var button = body.AddSetting("Sound", Paint.Green);
        var face = button.Face!;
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

        Node AddStateIcon(Sprite icon) => face.AddIcon(icon).Hidden().Add<PopupScaler>().Node;
    }

    private static void AddAdsToggle(this Node body)
    {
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
            face.AddLabel(text, TextStyles.Plain, RowWidth - 150).At(38, 1);
            if (icon is not null)
                face.AddIcon(icon);
        });

    private static Node AddIcon(this Node face, Sprite icon) => face.AddImage(icon, IconSize, IconSize).At(IconX, 0).Node;
}
