using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Velvora.Tests.Game.Core.Saves;

/// <summary>Spoils the entries of a played save and the remote keys, one at a time.</summary>
public sealed partial class DamageTests(PlayedSave save) : IClassFixture<PlayedSave>
{
    [Fact]
    public void ASoundSaveDrawsNoComplaint() => Assert.Empty(save.Sound.Complaints.Concat(save.Sound.Log.Errors));

    [Fact]
    public void AnySpoiltEntryIsLoggedAndCostsNothingElse() => Run(
        from family in save.Entries.Keys.Union(save.KeysInUse).GroupBy(FamilyOf)
        from harm in Harms.All
        let spoilt = family.ToDictionary(key => key, key => Spoil(save.Entries.GetValueOrDefault(key), harm))
        select new Trial(family.First(), harm, family.Any(save.KeysInUse.Contains), spoilt));

    [Fact]
    public void AnySpoiltMemberOfAnEntryIsLoggedAndCostsNothingElse() => Run(
        from entry in save.Entries
        from member in Harms.InMembersOf(entry.Value.Text)
        let isRead = save.KeysInUse.Contains(entry.Key)
        select new Trial(entry.Key + member.Path, member.Harm, isRead, new() { [entry.Key] = StoredValue.Of(member.Text) }));

    [Fact]
    public void AnySpoiltRemoteKeyIsLoggedAndCostsNothing() => Run(
        from key in typeof(MirvexGameConfig).GetFields()
        from harm in Harms.All
        let isNumber = key.FieldType != typeof(string) && harm > Harm.Malformed
        let isSwitch = key.GetValue(new MirvexGameConfig()) is 0 or 1
        let value = isNumber ? harm == Harm.Huge ? int.MaxValue : Harms.Negative : (object)harm.Text()
        select new Trial(key.Name, harm, !(isNumber && isSwitch), Remote: value));

    [Fact]
    public void AnySpoiltMemberOfARemoteTableIsLoggedAndCostsNothing() => Run(
        from key in typeof(MirvexGameConfig).GetFields()
        from member in Harms.InMembersOf(key.GetValue(BuiltInConfig.Create()) as string)
        select new Trial(key.Name + member.Path, member.Harm, IsTelling: true, Remote: member.Text));

    // Keys such as those of every room's state differ only in their numbers, or after their beginning.
    private static string FamilyOf(string key) => string.Concat(key.Where(letter => !char.IsDigit(letter)).Take(18));

    private static StoredValue Spoil(StoredValue stored, Harm harm) => stored.Text is not null || harm <= Harm.Malformed
        ? StoredValue.Of(harm.Text())
        : StoredValue.Of(harm == Harm.Huge ? double.MaxValue : Harms.Negative);

    private void Run(IEnumerable<Trial> trials)
    {
        ConcurrentBag<string> faults = [];
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = 4 }, trial =>
        {
            var entries = new Dictionary<string, StoredValue>(save.Entries);
            foreach (var (key, value) in trial.Entries ?? [])
            {
                entries[key] = value;
            }

            var config = PlayedSave.Switches;
            if (trial.Remote is not null)
            {
                config[trial.Place.Split('/')[0]] = trial.Remote;
            }

            if (save.FaultOf(save.Try(entries, config), trial.Place, trial.MustBeLogged) is { } fault)
            {
                faults.Add($"{trial.Place} {trial.Harm}: {fault}");
            }
        });
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>Dates, the tallies of the analytics and switches: a strange number there is still a possible one.</summary>
    [GeneratedRegex("/.*Time(Ticks)?$|^LastTime|^NextOfferShowTime|^SoftCurrencyFlowData/|^tutorialStep|/repeat$")]
    private static partial Regex TakesAnyNumber();

    /// <summary>Free texts, what nothing reads, and the names of rows, which are skipped when unknown.</summary>
    [GeneratedRegex(@"_param$|^CdnEndpoint|PrestigeUpgradeSettings/\*/1|PassiveIncome/\*/3|StarsIncome/\*/2|IncomeUpgradeSettings/\*/[02]")]
    private static partial Regex TakesAnything();

    /// <summary>One harm done to one entry or remote key.</summary>
    /// <param name="IsTelling">The trial gets to read the value, and the harm leaves one that it could not have had.</param>
    private sealed record Trial(
        string Place, Harm Harm, bool IsTelling, Dictionary<string, StoredValue>? Entries = null, object? Remote = null)
    {
        // An empty value passes for one that was never set.
        public bool MustBeLogged =>
            IsTelling && Harm != Harm.Empty && !TakesAnything().IsMatch(Place)
            && (Harm == Harm.Malformed || !TakesAnyNumber().IsMatch(Place));
    }
}
