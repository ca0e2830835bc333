using Brimful.Common.Advertisements.House;
using Brimful.Common.Privacy;

namespace Brimful.Common.Advertisements;

/// <summary>The run's source of ads, and the one rule that makes a request non-personalised.</summary>
public static class AdHelper
{
    public const string NPA = "npa";
    public const string One = "1";

    /// <summary>The house ads, unless the run has been given another source.</summary>
    public static IAdService Service => PerRun.Find<IAdService>() ?? HouseAds.Instance;

    public static string UnitID(string android, string iPhone) => App.Current.Config.Store == AppStore.IPhone ? iPhone : android;

    public static void AddExtras(AdRequest request, bool isTargeted)
    {
        if (!isTargeted)
            request.Extras[NPA] = One;
    }

    /// <summary>A request that follows the player's answer as it is stored now.</summary>
    public static AdRequest NewRequest()
    {
        var request = new AdRequest();
        AddExtras(request, DataManager.Instance.GetBool(PrivacyKey.TargetedAds));
        return request;
    }
}
