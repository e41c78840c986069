using System.Globalization;
using Game.Data;
using Game.HexBoard;

namespace Game.Shell;

/// <summary>
/// Something that the device pays of its own accord: goods, with the marks that say they were paid (a claim time, a link).
/// It is written down before it is posted, and applied to the saved data only once, whatever stops the game in between.
/// </summary>
public sealed class Payout : BaseJSONWrapper
{
    /// <summary>The oldest ids are dropped beyond this: no journal entry is ever that far behind.</summary>
    public const int MostKept = 50;

    public const int MostIdLength = 64;

    public string Id { get; private set; } = "";

    /// <summary>The account that earned it.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>The change trigger of its power-ups.</summary>
    public string Trigger { get; private set; } = "";

    public int Neurons { get; private set; }

    public PowerUpData[] PowerUps { get; private set; } = [];

    public DateTime EarnedAt { get; private set; }

    /// <summary>The hourly reward that it claims, or -1.</summary>
    public int HourlyIndex { get; private set; } = -1;

    /// <summary>Whether it claims the daily reward, which also lengthens the streak kept on the device.</summary>
    public bool ClaimsDay { get; private set; }

    /// <summary>The Facebook login that it links the account to, or empty.</summary>
    public string FacebookUserId { get; private set; } = "";

    public static Payout Of(UserData player, string trigger, int neurons, IEnumerable<PowerUpData> powerUps) => new()
    {
        // The time keeps ids apart across installations, whose dice may be seeded alike.
        Id = string.Create(CultureInfo.InvariantCulture,
            $"{ZelvikUtil.CurrentTime:yyyyMMddHHmmssfff}-{Dice.Range(0, int.MaxValue):x8}"),
        UserId = player.UserId,
        Trigger = trigger,
        Neurons = neurons,
        PowerUps = [.. powerUps.Select(powerUp => new PowerUpData(powerUp.PowerUpId, powerUp.Amount))],
        EarnedAt = ZelvikUtil.CurrentTime,
    };

    public Payout ClaimingHour(int index) => With(payout => payout.HourlyIndex = index);

    public Payout ClaimingDay() => With(payout => payout.ClaimsDay = true);

    public Payout Linking(string facebookUserId) => With(payout => payout.FacebookUserId = facebookUserId);

    /// <summary>What would make it pay more than a payout can, in words, or null.</summary>
    public string? FindFault()
    {
        if (Id.Length is 0 or > MostIdLength || UserId.Length == 0)
            return "It has no id or no account.";
        if (Neurons is < 0 or > UserDataCheck.MostNeurons / 1000)
            return $"It pays {Neurons} neurons.";
        if (PowerUps.Any(powerUp => powerUp.PowerUpId == PowerUpType.None || !Enum.IsDefined(powerUp.PowerUpId)
                || powerUp.Amount is < 0 or > UserDataCheck.MostPowerUps / 1000))
            return "It pays a power-up that does not exist, or too many.";
        if (HourlyIndex < -1 || HourlyIndex >= ReferenceManager.Configs.CommonConfig.HourlyRewards.Length)
            return $"There is no hourly reward {HourlyIndex}.";
        return null;
    }

    /// <summary>Its goods, as plain changes to data that are not the live ones.</summary>
    public void AddGoodsTo(UserData data)
    {
        data.UserCurrency.Neuron += Neurons;
        foreach (var powerUp in PowerUps)
            data.IncreasePowerUpAmount(powerUp.PowerUpId, powerUp.Amount);
    }

    /// <summary>Its claim times and link, and its id among those that the data hold. The daily streak is kept apart.</summary>
    public void MarkPaidIn(UserData data)
    {
        if (HourlyIndex >= 0)
            HourlyRewardClock.Set(data, HourlyIndex, EarnedAt);
        if (ClaimsDay)
            data.LastDailyRewardClaimDate = EarnedAt;
        if (FacebookUserId.Length > 0)
            (data.FacebookUserId, data.FacebookLinkAsked) = (FacebookUserId, "");

        data.PaidPayouts.Add(Id);
        if (data.PaidPayouts.Count > MostKept)
            data.PaidPayouts.RemoveRange(0, data.PaidPayouts.Count - MostKept);
    }

    internal override void Read(JsonRecord json)
    {
        Id = json.Text("id");
        UserId = json.Text("userId");
        Trigger = json.Text("trigger");
        Neurons = json.Int("neurons");
        PowerUps = [.. json.RecordsOrEmpty<PowerUpDTO>("powerUps").CreateDataClasses()];
        EarnedAt = json.Date("earnedAt");
        HourlyIndex = json.Int("hourlyIndex", -1);
        ClaimsDay = json.Bool("claimsDay");
        FacebookUserId = json.Text("facebookUserId", "");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("id", Id);
        json.Add("userId", UserId);
        json.Add("trigger", Trigger);
        json.Add("neurons", Neurons);
        json.Add("powerUps", PowerUps.CreateDTOClasses());
        json.Add("earnedAt", EarnedAt);
        json.Add("hourlyIndex", HourlyIndex);
        json.Add("claimsDay", ClaimsDay);
        json.Add("facebookUserId", FacebookUserId);
    }

    private Payout With(Action<Payout> change)
    {
        var copy = (Payout)MemberwiseClone();
        change(copy);
        return copy;
    }
}
