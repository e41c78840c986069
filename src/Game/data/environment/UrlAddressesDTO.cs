/*
 * Carries server addresses between JSON text and UrlAddresses, either one entry at a time through
 * Read and Write or as a whole dictionary through the two static methods, which keep the entries
 * in a list under the root key.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UrlAddresses"/>.</summary>
public sealed class UrlAddressesDTO : BaseJSONWrapper, IDataWrapper<UrlAddresses>
{
    private const string RootKey = "UrlAddresses";

    public UrlAddressesDTO()
    {
    }

    public UrlAddressesDTO(string jsonResponse) => Deserialize(jsonResponse);

    public UrlAddressesDTO(ClientEnvironments clientEnvironment, string masterServerUrl)
    {
        ClientEnvironment = clientEnvironment;
        MasterServerUrl = masterServerUrl;
    }

    public ClientEnvironments ClientEnvironment { get; set; }
    public string MasterServerUrl { get; set; } = "";

    public static OrderedDictionary<ClientEnvironments, UrlAddresses> DeserializeDictionary(string jsonResponse) =>
        JsonRecord.Parse(jsonResponse).Records<UrlAddressesDTO>(RootKey).CreateDataClasses()
            .ById(entry => entry.ClientEnvironment);

    /// <summary>
    /// Only the values are written. DeserializeDictionary rebuilds each key from the entry's own
    /// ClientEnvironment, so the two must agree.
    /// </summary>
    public static string SerializeDictionary(IReadOnlyDictionary<ClientEnvironments, UrlAddresses> dictionaryToSerialize) =>
        JsonRecordWriter.ObjectText(json => json.Add(RootKey, dictionaryToSerialize.Values.CreateDTOClasses()));

    public UrlAddresses CreateDataClass() => new(ClientEnvironment, MasterServerUrl);

    internal override void Read(JsonRecord json)
    {
        // Stored as a number, with Production as 2, so renumbering the enum would change the
        // meaning of existing text.
        ClientEnvironment = (ClientEnvironments)json.Int("ClientEnvironment");
        MasterServerUrl = json.Text("MasterServerUrl");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("ClientEnvironment", (int)ClientEnvironment);
        json.Add("MasterServerUrl", MasterServerUrl);
    }
}
