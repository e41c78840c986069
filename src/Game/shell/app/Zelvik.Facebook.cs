using Game.Data;
using Game.UI;

namespace Game.Shell;

// Tying the account to a Facebook login. Each flow answers its caller once.
public sealed partial class Zelvik
{
    /// <summary>Answers with the result of the Facebook login, without waiting for the registration that follows it.</summary>
    public void RegisterWithFacebook(Action<bool> callback)
    {
        if (!ZelvikUtil.HasInternetConnection())
        {
            callback(true);
            return;
        }

        _socialController.LoginWithFacebook(isLoggedIn =>
        {
            if (isLoggedIn)
                RegisterUserWithFacebook(_socialController.FacebookUserId!);
            callback(isLoggedIn);
        });
    }

    /// <summary>Offers to link this account, for a reward.</summary>
    public void ShowConvertAccountToFacebookPopup(Action<bool> actionToInvoke)
    {
        if (_screenUiController.Open(ScreenType.FacebookLogin))
            FacebookLoginPopupView.CloseListener(OnAnswered);
        else
            actionToInvoke(false);

        void OnAnswered(bool wantsToConnect)
        {
            if (wantsToConnect && ZelvikUtil.HasInternetConnection())
                _socialController.LoginWithFacebook(OnLoggedIn);
            else
                actionToInvoke(false);
        }

        void OnLoggedIn(bool isLoggedIn)
        {
            if (isLoggedIn)
                LinkAccount(_socialController.FacebookUserId!, actionToInvoke);
            else
                actionToInvoke(false);
        }
    }

    /// <summary>
    /// Asks which account is to have a login that another one already has. Choosing the other restarts the game.
    /// </summary>
    public void ShowOverrideFacebookUserPopup(string facebookUserId, Action<bool> actionToInvoke)
    {
        if (_screenUiController.Open(ScreenType.FacebookOverride))
            _screenUiController.GetView<FacebookOverridePopupView>(ScreenType.FacebookOverride).Setup(OnChosen);
        else
            actionToInvoke(false);

        void OnChosen(OverrideSelections selection)
        {
            switch (selection)
            {
                case OverrideSelections.CurrentAccount:
                    OverrideOldFacebookUser(facebookUserId, code => CompleteLink(code, facebookUserId, actionToInvoke));
                    break;
                case OverrideSelections.OldAccount:
                    OverrideCurrentFacebookUser(facebookUserId, (code, _) => CompleteSwitch(code, actionToInvoke));
                    break;
                default:
                    ForgetLinkAsked();
                    actionToInvoke(true);
                    break;
            }
        }
    }

    public void ConvertToFacebookUser(string facebookUserId, Action<ErrorCode>? actionToInvoke) =>
        SocialRequestHelper.ConvertAccountToFacebook(facebookUserId, CodeTo(actionToInvoke));

    /// <summary>Takes the login from the account that has it.</summary>
    public void OverrideOldFacebookUser(string facebookUserId, Action<ErrorCode>? actionToInvoke) =>
        SocialRequestHelper.OverrideFacebookToAccount(facebookUserId, CodeTo(actionToInvoke));

    /// <summary>Moves this device to the account that has the login, and answers with that account's id.</summary>
    public void OverrideCurrentFacebookUser(string facebookUserId, Action<ErrorCode, string> actionToInvoke) =>
        SocialRequestHelper.OverrideAccountToFacebook(facebookUserId, WhileAlive((isSuccess, _, errorCode, responseData) =>
            actionToInvoke(errorCode, isSuccess && TryReadText(responseData, "id", out var userId) ? userId : "")));

    /// <summary>Where Facebook does not exist, even the attempt would put a dialog over start-up.</summary>
    private void LoginWithFacebookSilently()
    {
        if (!_isNewbieUser && ZelvikUtil.IsFacebookUser(UserData.FacebookUserId) && _socialController.IsAvailable)
            _socialController.LoginWithFacebook();
    }

    /// <summary>The device may move to an account that has progress of its own, which is not to be claimed for this one.</summary>
    private void RegisterUserWithFacebook(string facebookUserId)
    {
        Prefs.Protected.DeleteKey(Constants.PlayerPrefKeys.REGISTRATION_SENT_KEY);
        UserRequestHelper.RegisterUserWithFacebook(
            ZelvikUtil.GetDeviceUniqueId(), facebookUserId, userName: "", WhileAlive(OnFacebookUserRegistered));
    }

    /// <summary>
    /// A first link is asked for in the server's copy of the data before the request goes: should its reply be lost, and the
    /// data folder with it, the device that finds the account linked pays the link reward then.
    /// </summary>
    private void LinkAccount(string facebookUserId, Action<bool> actionToInvoke)
    {
        if (IsFirstLink)
        {
            UserData.FacebookLinkAsked = facebookUserId;
            SyncUserDataThen(Convert);
        }
        else
        {
            Convert();
        }

        void Convert() => ConvertToFacebookUser(facebookUserId, code =>
        {
            Log.Info($"ShowConvertAccountToFacebookPopup: {code}");
            if (code == ErrorCode.AlreadyConnectedWithFacebook)
                ShowOverrideFacebookUserPopup(facebookUserId, actionToInvoke);
            else
                CompleteLink(code, facebookUserId, actionToInvoke);
        });
    }

    /// <summary>
    /// The reward is for linking an account at all, and is paid with the link: a link repeated after a lost reply, or moved
    /// to another login, pays nothing more.
    /// </summary>
    private bool IsFirstLink => !ZelvikUtil.IsFacebookUser(UserData.FacebookUserId);

    private void CompleteLink(ErrorCode code, string facebookUserId, Action<bool> actionToInvoke)
    {
        if (code != ErrorCode.OK)
        {
            ForgetLinkAsked();
            actionToInvoke(false);
        }
        else if (IsFirstLink)
        {
            Pay(LinkReward(UserData, facebookUserId), () => actionToInvoke(true));
        }
        else
        {
            UserData.FacebookUserId = facebookUserId;
            SyncUserData();
            actionToInvoke(true);
        }
    }

    /// <summary>A link that did not come about owes nothing, whichever login a later one is for.</summary>
    private void ForgetLinkAsked()
    {
        if (UserData.FacebookLinkAsked.Length == 0)
            return;

        UserData.FacebookLinkAsked = "";
        SaveUserDataToLocal();
    }

    private void CompleteSwitch(ErrorCode code, Action<bool> actionToInvoke)
    {
        Log.Info($"ShowOverrideFacebookUserPopup: {code}");
        if (code != ErrorCode.OK)
        {
            actionToInvoke(false);
            return;
        }

        DeleteUserData();
        actionToInvoke(true);
        SceneController.Instance.RestartApp();
    }
}
