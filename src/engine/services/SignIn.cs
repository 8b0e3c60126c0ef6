namespace Milvet.Engine.Services;

/// <summary>Who signed in with Facebook, and what they allowed the app to read.</summary>
public sealed record AccessToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>The Facebook sign-in service.</summary>
public interface IFacebookSignIn
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    AccessToken? CurrentToken { get; }

    void Initialize(Action onDone, Action<bool> onHide);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult> onDone);
}

public enum SignInResult { SignedIn, Cancelled }

/// <summary>The Google Play Games sign-in service.</summary>
public interface IPlayGamesSignIn
{
    string UserId { get; }
    string UserName { get; }

    /// <summary>Starts the service with its default configuration and makes it the platform's social interface.</summary>
    void Activate();

    void Authenticate(Action<bool> onDone);
}
