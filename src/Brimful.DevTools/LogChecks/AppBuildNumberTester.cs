namespace Brimful.DevTools.LogChecks;

/// <summary>Logs the version, and the code that analytics sends for it.</summary>
public sealed class AppBuildNumberTester : Component
{
    public void Test() => Log.Info($"App Version = {App.Version} / App Build # = {Helper.GetApplicationVersionCode()}");
}
