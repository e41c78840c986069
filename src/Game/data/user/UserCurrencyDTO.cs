/*
 * Carries the neuron count between UserCurrency and the "userCurrency" object inside UserDataDTO.
 * Read and Write must use the same key, or a saved balance could not be read back.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UserCurrency"/>.</summary>
public sealed class UserCurrencyDTO : BaseJSONWrapper, IDataWrapper<UserCurrency>
{
    public UserCurrencyDTO()
    {
    }

    public UserCurrencyDTO(string jsonResponse) => Deserialize(jsonResponse);

    public UserCurrencyDTO(int neuron) => Neuron = neuron;

    public int Neuron { get; set; }

    public UserCurrency CreateDataClass() => new(Neuron);

    internal override void Read(JsonRecord json) => Neuron = json.Int("neuron");

    internal override void Write(JsonRecordWriter json) => json.Add("neuron", Neuron);
}
