namespace Game.Data;

/// <summary>A record that can be written as JSON text and filled from it.</summary>
public interface IJSONWrapper
{
    string Serialize();

    /// <exception cref="System.Text.Json.JsonException">The text is not this kind of record.</exception>
    void Deserialize(string jsonResponse);
}
