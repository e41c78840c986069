/*
 * Reads the logged-in player's profile and picture and keeps them in properties.
 * CompletionHandlerForUserInformations checks the reply, stores the id, lets ReadProfile fill the
 * other properties, requests the picture and announces the login without waiting for it. The
 * picture's own reply sets ProfileImageTexture and raises a static event. The permission flags
 * must be set before the profile is read, because ReadProfile consults HasEmailPermission.
 */
using System.Globalization;
using Game.Data;
using Game.Framework;

namespace Game.Services;

// The player who is logged in.
public sealed partial class TovaFB
{
    public const int PictureSize = 250;

    private const string DefaultName = "Default";
    private const string DefaultCurrency = "USD";

    /// <summary>The player's own picture has arrived.</summary>
    public static event Action<Texture?>? GetProfileImageResponseEvent;

    /// <summary>
    /// Null until a profile has been accepted, and again after LogOut.
    /// </summary>
    public string? UserId { get; private set; }

    public string? UserThirdPartyId { get; private set; }

    /// <summary>
    /// Holds "Default" only until a profile is read; one without a name makes it empty.
    /// </summary>
    public string FacebookName { get; private set; } = DefaultName;

    public string FacebookFirstName { get; private set; } = DefaultName;

    public string UserCurrency { get; private set; } = DefaultCurrency;

    public string Email { get; private set; } = "";

    public string? Gender { get; private set; }

    public string? AgeRangeMin { get; private set; }

    public string? AgeRangeMax { get; private set; }

    public Texture? ProfileImageTexture { get; private set; }

    public void GetUserProfileInformations(Action<SocialResult?> complationHandler) =>
        Get("me?fields=id,name,first_name,gender,email,currency,third_party_id,age_range,locale", complationHandler);

    /// <param name="userId">Escaped, because ranking rows bring theirs from the game server.</param>
    public void GetProfileImageForUserId(string userId, Action<SocialResult?> complationHandler, int width, int height) =>
        Get($"{Uri.EscapeDataString(userId)}/picture?height={height}&width={width}", complationHandler);

    /// <summary>
    /// Brings the id to plain digits: "0042" becomes "42". A profile without an id passes with an
    /// empty string, while text that does not parse as a long, such as "12a", fails.
    /// </summary>
    private static bool TryReadId(JsonRecord profile, out string id)
    {
        id = "";
        if (profile.Spelled("id") is not { } digits)
            return true;
        if (!long.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            return false;

        id = number.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    private void CompletionHandlerForUserInformations(SocialResult? result)
    {
        // These checks come before the first assignment, so a refused reply leaves the previous
        // profile untouched and ends the login attempt with false.
        if (result is not { IsGood: true }
            || SocialJson.Parse(result.RawText) is not { } profile
            || !TryReadId(profile, out var id))
        {
            ReportFailure(LogLevels.Error, nameof(CompletionHandlerForUserInformations), result);
            FireLoggedInCompleted(false);
            return;
        }

        UserId = id;
        ReadProfile(profile);
        GetProfileImageForUserId(id, GetProfileImageResponse, PictureSize, PictureSize);
        Report(LogLevels.Warning,
            $"CompletionHandlerForUserInformations UserId ->{Masked.Id(UserId)} Name ->{FacebookName} "
            + $"Email ->{Masked.Secret(Email)} Currency -{UserCurrency}");
        FireLoggedInCompleted(true);
    }

    private void ReadProfile(JsonRecord profile)
    {
        UserThirdPartyId = profile.Spelled("third_party_id") ?? "";
        FacebookName = profile.Spelled("name") ?? "";
        FacebookFirstName = profile.Spelled("first_name") ?? "";
        // Keeps its earlier value when the reply has none, unlike the names, which become empty.
        Gender = profile.Spelled("gender") ?? Gender;
        if (profile.Child("age_range") is { } ages)
            (AgeRangeMin, AgeRangeMax) = (ages.Spelled("min") ?? "", ages.Spelled("max") ?? "");
        // Without a currency record the earlier currency stays; a record that lacks user_currency
        // resets it to USD.
        if (profile.Child("currency") is { } currency)
            UserCurrency = currency.Spelled("user_currency") ?? DefaultCurrency;
        if (HasEmailPermission)
            Email = profile.Spelled("email") ?? "";
    }

    private void GetProfileImageResponse(SocialResult? result)
    {
        // A failed picture request keeps the old texture and raises no event. It does not change
        // the outcome of the login.
        if (result is not { IsGood: true })
        {
            ReportFailure(LogLevels.Warning, nameof(GetProfileImageResponse), result);
            return;
        }

        // The picture it replaces may still be on screen, so that one is left to the garbage collector.
        ProfileImageTexture = result.Picture;
        GetProfileImageResponseEvent.SafeInvoke(ProfileImageTexture);
    }
}
