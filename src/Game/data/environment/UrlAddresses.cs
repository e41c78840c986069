/*
 * Pairs an environment with its game server's base address; ClientEnvironmentController builds one
 * for each environment and looks up ServerUrl among them.
 */
namespace Game.Data;

/// <summary>The game server of one environment.</summary>
public sealed class UrlAddresses : IDTOWrapper<UrlAddressesDTO>
{
    public UrlAddresses()
    {
    }

    public UrlAddresses(ClientEnvironments clientEnvironment, string masterServerUrl)
    {
        ClientEnvironment = clientEnvironment;
        MasterServerUrl = masterServerUrl;
    }

    public ClientEnvironments ClientEnvironment { get; set; }
    public string MasterServerUrl { get; set; } = "";

    public UrlAddressesDTO CreateDTOClass() => new(ClientEnvironment, MasterServerUrl);
}
