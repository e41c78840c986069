namespace Game.Data;

/// <summary>Which set of servers the game talks to. The name is also the folder of its data files.</summary>
public enum ClientEnvironments : byte
{
    Local = 0,
    Development = 1,
    Production = 2,
}
