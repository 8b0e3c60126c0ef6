/*
 * Prepares the Facebook SDK when the component starts, and turns a completed log-in into a
 * session. LogIn asks for the profile and e-mail permissions, and AuthCallback passes the user id
 * to ProviderSession, which ignores it if the start menu is gone.
 */
namespace Milvet.Services;

/// <summary>Logs in through Facebook and hands the session to the start scene.</summary>
public sealed class FacebookManager : Component
{
    static IFacebookSignIn Service => App.Host.Get<IFacebookSignIn>();

    public void InitCallback()
    {
        // Initialize calls back on failure too, so the result has to be read from the service.
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            App.Log.Print("Failed to Initialize the Facebook SDK");
    }

    public void LogIn() => Service.LogIn(["public_profile", "email"], AuthCallback);

    public void AuthCallback(SignInResult result)
    {
        // The token of an earlier log-in outlives a cancelled one.
        if (result == SignInResult.Cancelled || Service.CurrentToken is not { } token)
        {
            App.Log.Print("User cancelled login");
            return;
        }

        App.Log.Print(token.UserId);
        foreach (var permission in token.Permissions)
            App.Log.Print(permission);
        ProviderSession.Begin("Facebook", token.UserId);
    }

    public void LogOut() { }

    protected override void OnStart()
    {
        // An SDK that is already initialized only needs activating.
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(InitCallback, onHide: _ => { });
    }
}
