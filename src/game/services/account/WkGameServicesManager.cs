using System.Runtime.CompilerServices;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;

namespace Pallowen.Game.Services.Account;

/// <summary>
/// Signs the player in to the platform's game services, mirrors their name and picture, and reports their feats.
/// </summary>
public static partial class WkGameServicesManager
{
    private const int MostLooksForPicture = 10;

    public static Texture? avatarTexture;
    public static string avatarName = "Guest";
    public static bool isAvatarGuest = true;

    private static bool mAuthenticating;
    private static Component host = null!;

    public static event GPGSAuthenticateFailedHandler? gpgsAuthFail;
    public static event GPGSAuthenticateSuccessHandler? gpgsAuthSuccess;
    public static event GPGSAvatarInfoChangedHandler? avatarInfoChanged;

    /// <summary>What the service calls each leaderboard and achievement, by its name here; from the settings file.</summary>
    public static IReadOnlyDictionary<string, string> Ids { get; set; } = null!;

    private static bool IsSignedIn => Phone.GameServices.IsSignedIn;

    /// <summary>The host must last for the whole run, as it runs the wait for a late picture.</summary>
    public static void Init(Component hostComponent)
    {
        host = hostComponent;
        if (IsSignedIn) FetchAvatarInfoForAndroid();
    }

    public static bool IsGameServiceAvailable()
    {
        Log.Info($"Is GPGS available: {IsSignedIn}");
        return IsSignedIn;
    }

    public static void AuthenticateGooglePlay()
    {
        Log.Info("Authenticating GPGS..");
        if (IsSignedIn || mAuthenticating)
        {
            Log.Info("Ignoring repeated call to Authenticate().");
            return;
        }

        mAuthenticating = true;
        Phone.GameServices.SignIn(OnSignInResult);
    }

    /// <summary>Forgets the name and picture; the platform is not told.</summary>
    public static void SignOutGooglePlay()
    {
        Log.Info("Sign Out GPGS..");
        isAvatarGuest = true;
        avatarName = LanguageHelper.GetGuestText();
        avatarTexture = null;
        avatarInfoChanged?.Invoke();
    }

    public static void FetchAvatarInfoForAndroid()
    {
        Log.Info("Fetching Avatar Info");
        avatarName = LanguageHelper.GetGuestText();
        isAvatarGuest = true;
        if (IsSignedIn)
        {
            avatarName = Phone.GameServices.PlayerName;
            if (Phone.GameServices.PlayerPicture is { } picture) avatarTexture = picture;
            else host.StartRoutine(TryToGetAvatarImage());
            isAvatarGuest = false;
        }

        avatarInfoChanged?.Invoke();
    }

    public static void ClearAllEvents() => (gpgsAuthSuccess, gpgsAuthFail, avatarInfoChanged) = (null, null, null);

    private static string IdOf([CallerMemberName] string name = "") => Ids[name];

    private static void OnSignInResult(SignInStatus status)
    {
        mAuthenticating = false;
        if (status != SignInStatus.Success)
        {
            gpgsAuthFail?.Invoke();
            return;
        }

        FetchAvatarInfoForAndroid();
        gpgsAuthSuccess?.Invoke();
    }

    private static IEnumerator<Wait> TryToGetAvatarImage()
    {
        Log.Info("Avatar image is null, TryToGetAvatarImage");
        for (int look = 0; look < MostLooksForPicture && IsSignedIn; look++)
        {
            if (Phone.GameServices.PlayerPicture is { } picture)
            {
                avatarTexture = picture;
                avatarInfoChanged?.Invoke();
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }
}
