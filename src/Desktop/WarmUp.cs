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
        preloader.Start(Preloads.Registries, Preloads.SplashLogo);
        preloader.Start(LogFile.WarmUp, LoadSaveLibraries);
        preloader.Start(Preloader.LoadFonts, AnalyticsJournal.WarmUp);
    }

    private static void LoadSaveLibraries()
    {
        SHA256.HashData([]);
        using var database = new SqliteConnection("Data Source=:memory:");
        database.Open();
        database.Execute("SELECT 1");
    }
}
