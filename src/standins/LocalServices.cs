/*
 * Registers the local services on the given host, lets BuiltInServer install itself there too, and
 * returns the same host so that calls can be chained.
 */
using Milvet.StandIns.Achievements;
using Milvet.StandIns.Adverts;
using Milvet.StandIns.Analytics;
using Milvet.StandIns.Chat;
using Milvet.StandIns.Server;
using Milvet.StandIns.SignIn;

namespace Milvet.StandIns;

/// <summary>Puts a local stand-in behind every outside service, so that the whole game works offline.</summary>
public static class LocalServices
{
    public static Host Install(Host host, ResourceLibrary resources)
    {
        // One instance serves both interfaces below, so analytics and social events go through the
        // same object.
        var analytics = new AnalyticsFile(host.DataFolder);
        host.Provide<IAnalyticsService>(analytics)
            .Provide<ISocialEventService>(analytics)
            .Provide<IFacebookSignIn>(new LocalFacebook())
            .Provide<IPlayGamesSignIn>(new LocalPlayGames())
            .Provide<IAdService>(new HouseAds())
            .Provide<IChatService>(new LocalChat())
            .Provide<IAchievementService>(new LocalAchievements());
        BuiltInServer.Install(host, resources);
        return host;
    }
}
