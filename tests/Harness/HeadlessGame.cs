using Desktop;
using Game.Data;
using Game.Level;
using Game.Scenes;
using Game.Shell;
using Game.UI;

namespace Harness;

/// <summary>The whole game on a <see cref="Stage"/>, started the way the executable starts it.</summary>
public sealed partial class HeadlessGame : Stage, INetworkReachability
{
    private readonly GameOptions _options;

    private HeadlessGame(GameOptions options) : base(options)
    {
        _options = options;
        IsReachable = options.IsOnline;
        Store = options.Store ?? new MemoryPreferenceStore();
        OutsideServices.Install(Runtime.Shared, options.Settings, Store, Record);
        Runtime.Shared.BindInstance<INetworkReachability>(this);
        options.Rebind?.Invoke(Runtime.Shared);
        Zelvik.LoginCompleted += _ => IsLoggedIn = true;
        Stepped += () =>
        {
            if (WaitsForDisk)
                Prefs.WaitForWrites();
        };
    }

    public IPreferenceStore Store { get; }

    /// <summary>
    /// While set, the writes of a frame are on the disk before the next one, however long the disk took, as the stepped
    /// clock does not wait for it. Clear it to play on while the disk is slow.
    /// </summary>
    public bool WaitsForDisk { get; set; } = true;

    /// <summary>Whether the device has a network now.</summary>
    public bool IsReachable { get; set; }

    /// <summary>The links and files that the game has handed to the system.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Whether the system has a program for what the game hands it.</summary>
    public bool CanOpenAddresses { get; set; } = true;

    public bool IsLoggedIn { get; private set; }

    /// <summary>False for the frames of a restart in which there is no game scene.</summary>
    public bool IsInGameScene => GameScene is not null;

    public UserData UserData => Zelvik.Instance.UserData;

    public int Lives => LifeController.Instance.CurrentLifeAmount;

    public int Neurons => UserData.UserCurrency.Neuron;

    public ScreenUiController Screens => Resolve<ScreenUiController>();

    /// <summary>Launches the game and returns before its first frame.</summary>
    public static HeadlessGame Boot(Save? save = null, GameOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new GameOptions());
        save?.Write();
        GameStart.Launch(game.Runtime);
        return game;
    }

    /// <summary>Launches the game and returns once its game scene has loaded, before the account flow has ended.</summary>
    public static HeadlessGame Launch(Save? save = null, GameOptions? options = null)
    {
        var game = Boot(save, options);
        game.RunUntil(() => game.GameScene is not null);
        return game;
    }

    /// <summary>Launches the game for a returning player and waits until start-up is over.</summary>
    public static HeadlessGame Start(Save save, GameOptions? options = null)
    {
        var game = Launch(save, options);
        game.WaitForStartUp();
        return game;
    }

    private Scene? GameScene => Runtime.Scenes.Loaded.FirstOrDefault(scene => scene.Name == Constants.SceneNames.GAME);

    /// <summary>Ends this game as a killed process would, and launches another on the same device some time later.</summary>
    public HeadlessGame Relaunch(TimeSpan later = default)
    {
        var options = _options with
        {
            Store = Store,
            StartsAt = Time.GetUtcNow() + later,
            DataFolder = DataFolder,
            IsOnline = IsReachable,
        };
        var ownedFolder = OwnsDataFolder;
        OwnsDataFolder = false;
        Dispose();
        var next = Launch(save: null, options);
        next.OwnsDataFolder = ownedFolder;
        return next;
    }

    /// <summary>Anything that the game scene or the shared container binds.</summary>
    public T Resolve<T>() where T : class => (GameScene?.Container ?? Runtime.Shared).Resolve<T>();

    public void WaitForStartUp() => WaitForPage(MainMenuPageType.Play);

    /// <summary>Waits until this screen is current and neither it nor the loading overlay is in the way.</summary>
    public void WaitForScreen(ScreenType type) => RunUntil(
        () => Screens is { IsDuringScreenAnimation: false } screens && screens.CurrentScreen == type
            && !Resolve<LoadingController>().IsShown,
        what: $"the screen {type}");

    /// <summary>Takes a new player through the privacy popup and the name prompt.</summary>
    public void SignUp(string name = Saves.PlayerName)
    {
        Click("Accept");
        Click("NameField");
        Type(name);
        Click("Confirm");
    }

    private bool Record(Uri address)
    {
        OpenedAddresses.Add(address);
        return CanOpenAddresses;
    }
}
