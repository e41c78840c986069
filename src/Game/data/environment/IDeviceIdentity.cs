namespace Game.Data;

/// <summary>Tells the game server which device this is.</summary>
public interface IDeviceIdentity
{
    /// <summary>Outlives the save. It is all that a login needs, so it is never logged in full.</summary>
    string UniqueId { get; }
}
