namespace Game.Data;

/// <summary>A record of the game, which builds the transfer object that knows its JSON form.</summary>
public interface IDTOWrapper<out T>
{
    T CreateDTOClass();
}
