namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Goes up to the VIP and to the money on offer, when advertisements are watched.</summary>
internal sealed class TakeOffers : IChore
{
    public IEnumerable<Errand> Errands(Situation now) =>
        from zone in now.All<VipCustomer>().Select(vip => vip.zone).Concat(now.All<IngameRewardOffer>().Select(offer => offer.zone))
        where now.TakesAds
        select new Errand("take the offer", zone.Node.Position, Worths.NeededMoney, () => !zone.IsActiveAndEnabled);
}
