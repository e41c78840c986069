using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Game.Scenes;

namespace Desktop;

/// <summary>
/// Most of a start goes into the first use of one library after another. The main thread must take its steps in order;
/// these threads make those first uses side by side, ahead of it.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Begin(Preloader preloader)
    {
        preloader.Start(Preloads.Backdrop);
        preloader.Start(Preloads.SceneRigs);
        preloader.Start(() => PrepareCode(typeof(GameStart).Assembly));
        preloader.Start(FirstUses.Steps.Append(PrepareEngineAndHost));
        preloader.Start(Preloads.Registries, Preloads.SplashLogo);
        preloader.Start(LogFile.WarmUp, LoadSaveLibraries, LookAtNetwork);
        preloader.Start(Preloader.LoadFonts, AnalyticsJournal.WarmUp);
    }

    private static void PrepareEngineAndHost()
    {
        PrepareCode(typeof(Runtime).Assembly);
        PrepareCode(typeof(WarmUp).Assembly);
    }

    /// <summary>
    /// Readies the precompiled code of every method for its first call: the runtime loads the types that the code refers
    /// to and fills in its references, which the main thread would otherwise do on its first call of each of thousands
    /// of methods. Nothing runs: each class constructor still waits for the first use of its class. The classes that
    /// may be injected have their `Construct` methods found too. Code left cold is skipped.
    /// </summary>
    private static void PrepareCode(Assembly assembly)
    {
        // A delegate's methods are the runtime's own, and some of them cannot be readied.
        var types = assembly.GetTypes().Where(type =>
            !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)) && !IsLeftCold(type));
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }

            if (type is { IsClass: true, IsAbstract: false } && !type.Name.StartsWith('<'))
                Container.Prepare(type);
        }
    }

    /// <summary>Its lambdas are types nested in it, and they are as cold as it is.</summary>
    private static bool IsLeftCold(Type? type) =>
        type is not null && (type.IsDefined(typeof(LeftColdAttribute)) || IsLeftCold(type.DeclaringType));

    private static void LoadSaveLibraries()
    {
        SHA256.HashData([]);
        using var database = SqliteDatabase.Open(":memory:");
        database.Execute("SELECT 1");
        _ = RandomNumberGenerator.GetHexString(2);
    }

    /// <summary>
    /// The sign-in asks first whether there is a network, which loads and starts the library that can tell, and then lists
    /// the interfaces: the answer is kept for it.
    /// </summary>
    private static void LookAtNetwork()
    {
        _ = new Uri("http://127.0.0.1/").IsLoopback;
        NetworkReachability.LookAhead();
    }
}
