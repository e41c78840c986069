using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Game.Data;
using Game.Framework;
using Game.UI;
using Reply = Game.Data.TovaHTTPRequest.TovaHTTPResponseDelegate;
using static Game.Data.Constants.PlayerPrefKeys;

namespace Game.Shell;

// Finding out who the player is. Whatever goes wrong on the way, the flow ends in offline play with the local data.
public sealed partial class Zelvik
{
    /// <summary>The device id is all that a login needs, so the log shows no more of it than this.</summary>

    private bool _syncWithServer;
    private bool _isNewbieUser;
    private bool _forceToGetUserData;
    private string _loginUserId = "";

    /// <summary>The device had no local user at start-up, or has registered since.</summary>
    public bool IsNewbieUser => _isNewbieUser;

    public void InitializeAuthFlow()
    {
        if (ZelvikUtil.HasInternetConnection())
            CheckUserExist();
        else
            CompleteAuthFlow(false);
    }

    /// <summary>The single exit of the account flow.</summary>
    public void CompleteAuthFlow(bool flowSuccess)
    {
        Report($"CompleteAuthFlow. Is Success > {flowSuccess}");
        if (flowSuccess)
            LoginWithFacebookSilently();
        else
            CheckUserOffline();

        if (Prefs.HasKey(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED))
        {
            AuthFlowCompleted.SafeInvoke(flowSuccess);
            return;
        }

        // A refused popup never closes, and start-up would wait for it for ever: it is shown at the next start instead.
        if (!_screenUiController.Open(ScreenType.PrivacyPolicy))
        {
            Report("The privacy popup could not be shown now");
            AuthFlowCompleted.SafeInvoke(flowSuccess);
            return;
        }

        PrivacyPolicyPopupView.CloseListener(() =>
        {
            Prefs.SetInt(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED, 1);
            AuthFlowCompleted.SafeInvoke(flowSuccess);
        });
    }

    public void LoginUserOffline() => LoadUserDataFromLocal();

    public void RegisterUserOffline()
    {
        _isNewbieUser = true;
        LoadUserDataFromLocal();
    }

    /// <summary>Deletes the logged-in account on the server.</summary>
    public void DeleteUser(Action<ErrorCode>? actionToInvoke) => UserRequestHelper.DeleteUser(CodeTo(actionToInvoke));

    public void DeleteUser(string userId, Action<ErrorCode>? actionToInvoke) =>
        UserRequestHelper.DeleteUser(userId, CodeTo(actionToInvoke));

    public void ShowChangeUserNamePopup(Action<bool> actionToInvoke)
    {
        if (!_screenUiController.Open(ScreenType.UserName))
        {
            actionToInvoke(false);
            return;
        }

        UserNamePopupView.CloseListener(name =>
        {
            UserData.UserName = name;
            actionToInvoke(true);
        });
    }

    /// <summary>Asks which account to keep. After true the chosen branch carries the flow on by itself.</summary>
    public void ShowOverrideGuestUserPopup(string serverUserId, Action<bool> actionToInvoke)
    {
        if (!_screenUiController.Open(ScreenType.GuestOverride))
        {
            actionToInvoke(false);
            return;
        }

        _screenUiController.GetView<GuestOverridePopupView>(ScreenType.GuestOverride).Setup(selection =>
        {
            // Neither branch deletes the local data: a forced login replaces them once it has the server's, and a new
            // registration takes them along.
            if (selection == OverrideSelections.OldAccount)
                LoginUser(serverUserId, forceToGet: true);
            else if (selection == OverrideSelections.CurrentAccount)
                DeleteUser(serverUserId, _ => RegisterUser());
            actionToInvoke(selection != OverrideSelections.None);
        });
    }

    private static bool TryReadText(string reply, string member, [NotNullWhen(true)] out string? text)
    {
        var isThere = JsonRecord.TryParse(reply, out var record)
            && record.TryGet(member, out var value)
            && value.ValueKind == JsonValueKind.String;
        text = isThere ? record.Text(member) : null;
        return !string.IsNullOrEmpty(text);
    }

    /// <summary>Drops a reply that arrives after a restart has replaced this object.</summary>
    private Reply WhileAlive(Reply handler) => (isSuccess, hasServerError, errorCode, responseData) =>
    {
        if (!IsDestroyed)
            handler(isSuccess, hasServerError, errorCode, responseData);
    };

    private Reply CodeTo(Action<ErrorCode>? callback) => WhileAlive((_, _, errorCode, _) => callback.SafeInvoke(errorCode));

    private void CheckUserExist()
    {
        var deviceId = ZelvikUtil.GetDeviceUniqueId();
        Report($"Device Unique Id > {Masked.Id(deviceId)}");
        UserRequestHelper.CheckUserExist(deviceId, WhileAlive(OnUserChecked));
    }

    private void OnUserChecked(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        // Only a plain "not registered" registers: any other failure may hide the device's account, which a new one would
        // take from it.
        if (!isSuccess && errorCode == ErrorCode.UserNotRegistered)
        {
            RegisterUser();
            return;
        }
        if (!isSuccess || !TryReadText(responseData, "id", out var serverUserId))
        {
            CompleteAuthFlow(false);
            return;
        }

        var localUserId = ZelvikDataHandler.GetReadableUserId();
        if (localUserId is not null && Prefs.Protected.HasKey(REGISTRATION_SENT_KEY))
        {
            // The account was registered for the progress on this device, but its reply was lost.
            ClaimAccount(serverUserId);
            LoginUser(serverUserId, forceToGet: false);
        }
        else if (localUserId is null || localUserId == serverUserId)
        {
            LoginUser(serverUserId, forceToGet: localUserId is null);
        }
        else
        {
            ShowOverrideGuestUserPopup(serverUserId, OnGuestOverrideAnswered);
        }
    }

    private void OnGuestOverrideAnswered(bool hasChosen)
    {
        if (!hasChosen)
            CompleteAuthFlow(false);
    }

    private void RegisterUser()
    {
        _isNewbieUser = true;
        Prefs.Protected.SetInt(REGISTRATION_SENT_KEY, 1);
        UserRequestHelper.RegisterUser(ZelvikUtil.GetDeviceUniqueId(), userName: "", WhileAlive(OnUserRegistered));
    }

    private void OnUserRegistered(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        if (!isSuccess || !TryReadText(responseData, "id", out var userId))
        {
            CompleteAuthFlow(false);
            return;
        }

        // Stored before the login, so that losing its reply leaves no progress without an account.
        ClaimAccount(userId);
        LoginUser(userId, forceToGet: false);
    }

    private void OnFacebookUserRegistered(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        if (isSuccess && TryReadText(responseData, "id", out var userId))
            LoginUser(userId, forceToGet: false);
        else
            CompleteAuthFlow(false);
    }

    /// <summary>Gives the progress made on this device to the account that was registered for it.</summary>
    private void ClaimAccount(string userId) => Prefs.Transaction(() =>
    {
        LoadUserDataFromLocal();
        UserData.UserId = userId;
        SaveUserDataToLocal();
        Prefs.Protected.DeleteKey(REGISTRATION_SENT_KEY);
    });

    private void LoginUser(string userId, bool forceToGet)
    {
        _forceToGetUserData = forceToGet;
        _loginUserId = userId;
        UserRequestHelper.LoginUser(userId, ZelvikUtil.GetDeviceUniqueId(), forceToGet, WhileAlive(OnUserLoggedIn));
    }

    private void OnUserLoggedIn(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData)
    {
        _syncWithServer = isSuccess && TryAdoptLogin(responseData);
        CompleteAuthFlow(_syncWithServer);
    }

    /// <summary>Changes nothing unless the whole reply can be used, and is for the account that was asked for.</summary>
    private bool TryAdoptLogin(string reply)
    {
        if (!TryReadText(reply, "token", out var token))
            return false;

        if (_forceToGetUserData)
        {
            if (!UserDataCheck.TryRead(reply, _loginUserId, out var fetched))
                return false;
            UserData = fetched;
            SaveUserDataToLocal();
        }
        else if (TryReadText(reply, "userId", out var userId) && userId == _loginUserId)
        {
            CheckUserOffline();
            UserData.UserId = userId;
        }
        else
        {
            return false;
        }

        ZelvikUtil.SetServerToken(token);
        return true;
    }

    private void CheckUserOffline()
    {
        _isNewbieUser |= !ZelvikDataHandler.IsUserDataExist();
        LoadUserDataFromLocal();
    }
}
