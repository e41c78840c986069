namespace Game.Data;

/// <summary>The JSON form of <see cref="GameSettings"/>: an object without members.</summary>
public sealed class GameSettingsDTO : BaseJSONWrapper, IDataWrapper<GameSettings>
{
    public GameSettingsDTO()
    {
    }

    public GameSettingsDTO(string jsonResponse) => Deserialize(jsonResponse);

    public GameSettings CreateDataClass() => new();

    internal override void Read(JsonRecord json)
    {
    }

    internal override void Write(JsonRecordWriter json)
    {
    }
}
