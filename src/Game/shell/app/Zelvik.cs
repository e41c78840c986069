using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>The main application object, which owns the player's data.</summary>
public sealed partial class Zelvik : MonoSingleton<Zelvik>
{
    /// <summary>The one copy in memory. A login can replace it, so look it up at the moment of use.</summary>
    public UserData UserData { get; set; } = new();
}
