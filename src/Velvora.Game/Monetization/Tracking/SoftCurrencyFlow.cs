using Flows = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, double>>;

namespace Velvora.Game.Monetization.Tracking;

/// <summary>Adds up the dollars earned and spent, by hotel run and place, until the next upgrade has them reported.</summary>
internal sealed class SoftCurrencyFlow
{
    private readonly GameData data;
    private readonly PrefsJson<SoftCurrencyFlowData> saved;
    private (HotelId Hotel, int Prestige) run;
    private string flowKey = "";
    private bool isDirty = true;

    public SoftCurrencyFlow(GameData data)
    {
        this.data = data;
        saved = new PrefsJson<SoftCurrencyFlowData>(nameof(SoftCurrencyFlowData), new() { amountBefore = Balance });

        // A pay zone spends in every frame, so the text is written only when it can reach the disk, together with the wallet.
        Prefs.Store.BeforeCommit += Save;
    }

    private long Balance => (long)data.wallet.GetExactValue(Currency.Dollar);

    public void Add(string place, double amount)
    {
        var hotel = data.currentHotel;
        if (run != (hotel.Id, hotel.PrestigeLevel))
        {
            run = (hotel.Id, hotel.PrestigeLevel);
            flowKey = Analytics.RunName(hotel.Id, hotel.PrestigeLevel);
        }

        var flows = amount > 0 ? saved.Value.earnedMoney : saved.Value.spentMoney;
        if (!flows.TryGetValue(flowKey, out var places))
        {
            flows[flowKey] = places = [];
        }

        places[place] = places.GetValueOrDefault(place) + Math.Abs(amount);
        isDirty = true;
    }

    public void Send()
    {
        var flow = saved.Value;
        var afterIncome = Report(flow.earnedMoney, flow.amountBefore, 1, MirvexSdk.Analytics.SoftIncome);
        Report(flow.spentMoney, afterIncome, -1, MirvexSdk.Analytics.SoftOutcome);
        flow.amountBefore = Balance;
        isDirty = true;
    }

    /// <summary>Reports and empties one side of the flow, and returns the running total after it.</summary>
    private static long Report(Flows flows, long total, int sign, Action<double, double, string, string?> send)
    {
        foreach (var (key, places) in flows)
        {
            foreach (var (place, amount) in places)
            {
                send((long)amount, total, place, key);
                total += sign * (long)amount;
            }
        }

        flows.Clear();
        return total;
    }

    private void Save()
    {
        if (isDirty)
        {
            isDirty = false;
            saved.Save();
        }
    }

    /// <summary>What was earned and spent since the last report.</summary>
    private sealed class SoftCurrencyFlowData
    {
        public long amountBefore;
        public Flows spentMoney = [];
        public Flows earnedMoney = [];
    }
}
