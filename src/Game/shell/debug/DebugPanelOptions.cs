/*
 * Offers values and actions to the debug panel as ordinary members, which DebugOption finds by
 * reflection and uses on the shared Current instance. Nearly all of them pass straight on to the
 * running game, so hardly any state is kept here. Stage works out how far the game has come, and
 * DebugOption compares it with the member's Needs before touching the member. Setters finish with
 * Announce, which makes an enabled panel refresh.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.UI;

namespace Game.Shell;

/// <summary>What the options panel offers to developers and testers. A member becomes an option by its attribute alone.</summary>
public sealed class DebugPanelOptions : INotifyPropertyChanged
{
    private const int LowVibrationMilliseconds = 50;

    private static readonly TimeSpan NotificationDelay = TimeSpan.FromMinutes(24);

    /// <summary>
    /// A power-up type missing from this list is not topped up by PowerUpAmounts.
    /// </summary>
    private static readonly PowerUpType[] PowerUpTypes =
        [PowerUpType.AddTile, PowerUpType.ChangePlacement, PowerUpType.DestroyDigit, PowerUpType.Swap, PowerUpType.Undo];

    /// <summary>
    /// Remembers what ToggleBanner last asked for, not whether a banner is on screen. The first
    /// press therefore asks for a banner even if the game already shows one.
    /// </summary>
    private bool _isBannerActive;

    /// <summary>An option was written. Values that the game changes by itself are not announced.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// The panel subscribes to this instance and DebugOption writes to it. They must share one
    /// object, or writes would not reach the panel.
    /// </summary>
    public static DebugPanelOptions Current => field ??= new DebugPanelOptions();

    // Found and not asked for: without a game scene, the singleton would make a second main object.
    public static GameStage Stage => SceneManager.Find<Zelvik>() switch
    {
        not { IsLoggedIn: true } => GameStage.StartingUp,
        var zelvik when IsMenuAtRest(zelvik) => GameStage.InMainMenu,
        _ => GameStage.LoggedIn,
    };

    [DebugOption("User", "Max Achieved ChapterId")]
    public int MaxAchievedChapterId
    {
        get => Progress.MaxAchievedChapterId;
        set
        {
            Progress.MaxAchievedChapterId = value;
            // The panel's handler reads the value back during this call, so the new value has to
            // be stored first.
            Announce();
        }
    }

    [DebugOption("User", "Max Achieved LevelId")]
    public int MaxAchievedLevelId
    {
        get => Progress.MaxAchievedLevelId;
        set
        {
            Progress.MaxAchievedLevelId = value;
            Announce();
        }
    }

    /// <summary>
    /// Without a setter IsWritable is false, so the panel draws a plain figure, and a change of
    /// chapter shows at the next timed refresh.
    /// </summary>
    [DebugOption("User", "Current ChapterId")]
    public int CurrentChapterId => Zelvik.Instance.LevelController.CurrentChapterId;

    [DebugOption("User", "Current LevelId")]
    public int CurrentLevelId => Zelvik.Instance.LevelController.CurrentLevelId;

    /// <summary>Each write adds this many of every power-up.</summary>
    [DebugOption("User", "PowerUp Amount")]
    public int PowerUpAmounts
    {
        // Returns the last amount written, not the number owned: writing 5 twice adds 10 of each
        // type, yet this still reads 5.
        get;
        set
        {
            field = value;
            foreach (var type in PowerUpTypes)
                Zelvik.Instance.PowerUpController.IncreasePowerUpAmount(type, value, changeTrigger: "");
            Announce();
        }
    }

    /// <summary>
    /// Goes through Zelvik.Instance, so an option that uses it needs at least the LoggedIn stage,
    /// which is the attribute's default.
    /// </summary>
    private static UserProgress Progress => Zelvik.Instance.UserData.UserProgress;

    private static IMediationManager Ads => Zelvik.Instance.MediationManager;

    /// <summary>
    /// Null when the scene has no such manager, in which case the notification options do nothing.
    /// </summary>
    private static PushNotificationManager? Push => SceneManager.Find<PushNotificationManager>();

    [DebugOption("User", "Fill Life", SortPriority = 50)]
    public void FillLife()
    {
        // The loop ends only when CanGainLife turns false, so it depends on GainLife bringing that
        // about.
        while (LifeController.Instance.CanGainLife())
            LifeController.Instance.GainLife();
    }

    /// <summary>
    /// Makes no use of the Zelvik object, so it can be offered before login.
    /// </summary>
    [DebugOption("User", "Reset Hint Data", SortPriority = 50, Needs = GameStage.StartingUp)]
    public void ResetHintData() => LoadingController.ResetHintData();

    /// <summary>
    /// Does nothing when no TutorialManager is in the scene.
    /// </summary>
    [DebugOption("User", "Finish Tutorial", SortPriority = 50)]
    public void FinishTutorial() => SceneManager.Find<TutorialManager>()?.FinishTutorial();

    [DebugOption("User", "Delete Account")]
    public void DeleteAccount()
    {
        Log.Info("Deleting Account...");
        // The local data is deleted in the callback, after DeleteUser has reported back, and
        // whatever its result is.
        Zelvik.Instance.DeleteUser(_ => DeleteLocalAccount());
    }

    [DebugOption("User", "Delete Local Account")]
    public void DeleteLocalAccount() => Zelvik.Instance.DeleteUserData();

    [DebugOption("User", "Delete All Data")]
    public void DeleteAllData() => Zelvik.Instance.DeleteAllData();

    [DebugOption("User", "Save Data")]
    public void SaveData() => Zelvik.Instance.SaveUserDataToLocal();

    [DebugOption("IAP", "Test Purchase", SortPriority = 50)]
    public void TestPurchase()
    {
        // Buys the first configured product; an empty list matches nothing, so nothing is bought.
        if (ReferenceManager.Configs.CommonConfig.StoreProducts is [var first, ..])
            Application.Service<PurchaseController>().Buy(first.GetProductId());
    }

    [DebugOption("IAP", "Vibrate Low", SortPriority = 50, Needs = GameStage.StartingUp)]
    public void Vibration_Low() => TovaVibration.Vibrate(LowVibrationMilliseconds);

    [DebugOption("Level Editor", "Open Editor", Needs = GameStage.InMainMenu)]
    public void OpenLevelEditor()
    {
        // Hidden first, because a sheet that is still shown would go on taking the keyboard
        // selection from the editor.
        HidePanel();
        Zelvik.Instance.LevelEditorController.Open();
    }

    [DebugOption("Ad", "ShowInterstitial")]
    public void ShowInterstitial()
    {
        Application.Service<IAdNetwork>().PausesAppOnIos = true;
        Ads.ShowInterstitial(AdLocations.Test, result => Log.Info($"Interstitial completed: {result}"));
    }

    [DebugOption("Ad", "LoadInterstitial")]
    public void LoadInterstitial() => Ads.LoadInterstitial(result => Log.Info($"Interstitial loaded: {result}"));

    /// <summary>
    /// The callback only writes to the log, so watching the ad from here grants nothing by itself.
    /// </summary>
    [DebugOption("Ad", "ShowRewardedAd")]
    public void ShowRewardedAd() =>
        Ads.ShowRewardedAd(AdLocations.Test, result => Log.Info($"Rewarded ad completed: {result}"));

    [DebugOption("Ad", "LoadRewardedAd")]
    public void LoadRewardedAd() => Ads.LoadRewardedAd(result => Log.Info($"Rewarded ad loaded: {result}"));

    [DebugOption("Ad", "ToggleBanner")]
    public void ToggleBanner()
    {
        // Flipped before the call, so presses alternate between showing and hiding, starting with
        // showing.
        _isBannerActive = !_isBannerActive;
        if (_isBannerActive)
            Ads.ShowBanner();
        else
            Ads.HideBanner();
    }

    /// <summary>
    /// Forces a collection of all generations, which covers managed memory only.
    /// </summary>
    [DebugOption("Profiling", "Clear GC", Needs = GameStage.StartingUp)]
    public void ClearGC() => GC.Collect();

    [DebugOption("Profiling", "Unload Unused Assets", Needs = GameStage.StartingUp)]
    public void UnloadUnusedAssets() => Application.ReleaseUnusedAssets();

    [DebugOption("FB", "Convert To FB", SortPriority = 90, Needs = GameStage.InMainMenu)]
    public void ConvertToFB()
    {
        HidePanel();
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(result => Log.Error($"ConvertToFB -> {result}"));
    }

    [DebugOption("Notification", "Register Notification", SortPriority = 100)]
    public void RegisterNotification() => Push?.RegisterForPushNotifications();

    [DebugOption("Notification", "Schedule Notification", SortPriority = 101)]
    public void ScheduleNotification() =>
        Push?.SchedulePushNotificationFromTemplate(Application.Service<LaunchSettings>().Push.TestTemplate, NotificationDelay);

    /// <summary>
    /// Looks the panel up instead of holding a reference, and does nothing when the scene has none.
    /// </summary>
    private static void HidePanel() => SceneManager.Find<DebugPanel>()?.Hide();

    /// <summary>
    /// Decides between InMainMenu and LoggedIn once Stage has found a logged-in game. The tutorial
    /// must be past Welcome, a menu page open, no other screen open or moving, and the loading
    /// screen gone. One failed condition is enough to grey out the options that need the main menu.
    /// </summary>
    private static bool IsMenuAtRest(Zelvik zelvik) =>
        zelvik.UserData.CurrentTutorialStep > TutorialStep.Welcome
        && zelvik.GameUiController.MainMenuUiController.CurrentPage != MainMenuPageType.None
        && zelvik.GameUiController.ScreenUiController is { CurrentScreen: ScreenType.None, IsDuringScreenAnimation: false }
        && !Application.Service<LoadingController>().IsShown;

    /// <summary>
    /// The compiler fills in the calling member's name, so a call from the MaxAchievedLevelId
    /// setter announces "MaxAchievedLevelId". Call it directly from the setter, as a helper in
    /// between would announce its own name. The panel ignores the name and refreshes every view.
    /// </summary>
    private void Announce([CallerMemberName] string property = "") =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
}
