namespace Game.Data;

/// <summary>
/// The base of every transfer object. A subclass names its members in <see cref="Read"/> and <see cref="Write"/>; nested
/// records share their parent's reader and writer, so a file is parsed once however deep it goes.
/// </summary>
public abstract class BaseJSONWrapper : IJSONWrapper
{
    public string Serialize() => JsonRecordWriter.ObjectText(Write);

    public void Deserialize(string jsonResponse) => Read(JsonRecord.Parse(jsonResponse));

    internal abstract void Read(JsonRecord json);

    internal abstract void Write(JsonRecordWriter json);
}
