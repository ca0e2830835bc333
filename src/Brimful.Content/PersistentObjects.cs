using Brimful.Common.AppServices;
using Brimful.Content.Ads;
using Brimful.Content.Levels;
using Brimful.Content.Skins;
using Brimful.Content.Voices;

namespace Brimful.Content;

/// <summary>What lives for the whole run. Each singleton has a node of its own, because a duplicate destroys its whole node.</summary>
public static class PersistentObjects
{
    public static readonly Template Template = new("PersistentObjects", root =>
    {
        root.Add<SpawnPoolLoader>();
        root.AddChild("Logging", node => node.Add(new BuildLoggingDisabler { DisableInRelease = false }));
        root.AddChild("UnscaledTime", node => node.Add<UnscaledTime>());
        root.AddChild(ClickSound.Player);
        root.AddChild(Mix.MasterVolume);
        root.AddChild(SkinTemplates.FlashingWarning);
        root.AddChild(RecordedVoices.Loaders);
        root.AddChild("Config", node => node.Add(new ConfigFetcher { RestartRuntimeSet = Shared.Restartables, EnvironmentId = "desktop" }));
        root.AddChild(ScreenCover.Loader);
        root.AddChild(LevelCover.Loader);
        root.AddChild("Prompts", node => node.Add(new PromptLauncher { Prompt = Prompts.Standard }));
        root.AddChild("BackButton", node => node.Add(new BackButtonManager { RuntimeList = Dialogs.BackReceivers }));
        root.AddChild("StorageNotice", node => node.Add<StorageNotice>());
        root.AddChild(AdObjects.Template);
    });

    /// <summary>Every scene begins with this, so that any of them can be the first. Only the first one's objects are made.</summary>
    public static PersistentObjectsInstantiator AddPersistentObjects(this Node scene) =>
        scene.AddChild("Persistent").Add(new PersistentObjectsInstantiator { PersistentObjects = Template });
}
