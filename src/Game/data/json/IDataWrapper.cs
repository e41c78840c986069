namespace Game.Data;

/// <summary>A transfer object, which builds the record that the game works with.</summary>
public interface IDataWrapper<out T>
{
    T CreateDataClass();
}
