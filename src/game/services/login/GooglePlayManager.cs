namespace Milvet.Services;

/// <summary>Logs in through Google Play Games and hands the session to the start scene.</summary>
public sealed class GooglePlayManager : Component
{
    static IPlayGamesSignIn Service => App.Host.Get<IPlayGamesSignIn>();

    public void Init() => Service.Activate();

    public void LogIn() => Service.Authenticate(OnAuthenticated);

    public void LogOut() { }

    protected override void OnStart() => Init();

    static void OnAuthenticated(bool success)
    {
        GameUtils.Log($"LogIn() / success = {success}");
        if (!success)
            return;

        GameUtils.Log($"Social.localUser = {Service.UserId} / {Service.UserName}");
        ProviderSession.Begin("Google", Service.UserId);
    }
}
