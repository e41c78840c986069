using System.Net.NetworkInformation;
using System.Security.Cryptography;
using Game.Scenes;
using Microsoft.Data.Sqlite;

namespace Desktop;

/// <summary>
/// Most of a start goes into the first use of one library after another. The main thread must take its steps in order;
/// these threads make those first uses side by side, ahead of it.
/// </summary>
internal static class WarmUp
{
    public static void Begin(Preloader preloader)
    {
        preloader.Start(Preloads.Backdrop);
        preloader.Start(Preloads.MascotRigs);
        preloader.Start(FirstUses.Steps);
        preloader.Start(Preloads.Registries, Preloads.SplashLogo);
        preloader.Start(LogFile.WarmUp, LoadSaveLibraries, LookAtNetwork);
        preloader.Start(Preloader.LoadFonts, AnalyticsJournal.WarmUp);
    }

    private static void LoadSaveLibraries()
    {
        SHA256.HashData([]);
        using var database = new SqliteConnection("Data Source=:memory:");
        database.Open();
        database.Execute("SELECT 1");
        _ = RandomNumberGenerator.GetHexString(2);
    }

    /// <summary>The sign-in asks first whether there is a network, which loads and starts the library that can tell.</summary>
    private static void LookAtNetwork()
    {
        _ = new Uri("http://127.0.0.1/").IsLoopback;
        try
        {
            _ = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // The sign-in meets the same and copes with it.
        }
    }
}
