/*
 * Signs players in locally through SignInSheet, which hands back a profile or null for a cancel.
 * Both classes store the result before calling back, so the callback can already read the token or
 * user.
 */
namespace Milvet.StandIns.SignIn;

/// <summary>Stands in for the Facebook sign-in, and grants whatever is asked.</summary>
public sealed class LocalFacebook : IFacebookSignIn
{
    public bool IsInitialized { get; private set; }
    public AccessToken? CurrentToken { get; private set; }

    public void Initialize(Action onDone, Action<bool> onHide)
    {
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult> onDone) => SignInSheet.Ask("Facebook", profile =>
    {
        // Cancelling leaves an earlier token in place.
        if (profile is not null)
            CurrentToken = new(profile.Id, readPermissions);
        onDone(profile is null ? SignInResult.Cancelled : SignInResult.SignedIn);
    });
}

/// <summary>Stands in for the Google Play Games sign-in.</summary>
public sealed class LocalPlayGames : IPlayGamesSignIn
{
    Profile? user;

    public string UserId => user?.Id ?? "";
    public string UserName => user?.Name ?? "";

    public void Activate() { }

    public void Authenticate(Action<bool> onDone) => SignInSheet.Ask("Google", profile =>
    {
        // After a cancel the earlier user stays, yet the caller hears false: someone signed in as
        // "Ann" is still "Ann".
        user = profile ?? user;
        onDone(profile is not null);
    });
}
