/*
 * Spoils one part of a played save or of the remote configuration at a time and checks that the
 * game logs it and loses nothing else. The tests only describe trials; Run carries them out in
 * parallel, has the fixture try each one and gathers the faults it finds. Trials cover whole
 * entries, single members inside them, remote keys and members of remote tables, each with the
 * kinds of Harm that apply.
 */
using System.Collections.Concurrent;

namespace Velvora.Tests.Game.Damage;

/// <summary>
/// The fixture is made once and shared by the tests of this class, so trials must work on copies of
/// its entries.
/// </summary>
public sealed class DamageTests(PlayedSave save) : IClassFixture<PlayedSave>
{
    [Fact]
    public void ASoundSaveDrawsNoComplaint() => Assert.Empty(save.Sound.Complaints.Concat(save.Sound.Log.Errors));

    /// <summary>
    /// Keys are spoilt a family at a time, which keeps the number of trials down. A log line is
    /// demanded only if the harm is not Empty and at least one key of the family is in use.
    /// </summary>
    [Fact]
    public void AnySpoiltEntryIsLoggedAndCostsNothingElse() => Run(
        from family in save.Entries.Keys.Union(save.KeysInUse).GroupBy(FamilyOf)
        from harm in Harms.All
        let spoilt = family.ToDictionary(key => key, key => Spoil(save.Entries.GetValueOrDefault(key), harm))
        select new Trial(family.First(), harm, harm != Harm.Empty && family.Any(save.KeysInUse.Contains), spoilt));

    [Fact]
    public void AnySpoiltMemberOfAnEntryIsLoggedAndCostsNothingElse() => Run(
        from entry in save.Entries
        from member in Harms.InMembersOf(entry.Value.Text)
        let mustBeLogged = member.Harm != Harm.Empty && save.KeysInUse.Contains(entry.Key)
        select new Trial(entry.Key + member.Path, member.Harm, mustBeLogged, new() { [entry.Key] = StoredValue.Of(member.Text) }));

    /// <summary>
    /// Only Negative and Huge can be given as numbers; Empty and Malformed are sent as text even to
    /// a numeric key. A key whose default is 0 or 1 counts as a switch, and an odd number there
    /// need not be logged: a default of 1 replaced by int.MaxValue passes silently, but malformed
    /// text must be reported.
    /// </summary>
    [Fact]
    public void AnySpoiltRemoteKeyIsLoggedAndCostsNothing() => Run(
        from key in typeof(MirvexGameConfig).GetFields()
        from harm in Harms.All
        let isNumber = key.FieldType != typeof(string) && harm > Harm.Malformed
        let isSwitch = key.GetValue(new MirvexGameConfig()) is 0 or 1
        let value = isNumber ? harm == Harm.Huge ? int.MaxValue : Harms.Negative : (object)harm.Text()
        select new Trial(key.Name, harm, harm != Harm.Empty && !(isNumber && isSwitch), Remote: value));

    [Fact]
    public void AnySpoiltMemberOfARemoteTableIsLoggedAndCostsNothing() => Run(
        from key in typeof(MirvexGameConfig).GetFields()
        from member in Harms.InMembersOf(key.GetValue(BuiltInConfig.Create()) as string)
        select new Trial(key.Name + member.Path, member.Harm, member.Harm != Harm.Empty, Remote: member.Text));

    // Keys such as those of every room's state differ only in their numbers, or after their beginning.
    private static string FamilyOf(string key) => string.Concat(key.Where(letter => !char.IsDigit(letter)).Take(18));

    /// <summary>
    /// Relies on the order of Harm, where Empty and Malformed come before the numeric harms. A
    /// stored number becomes double.MaxValue or the negative value, while an entry that holds text
    /// gets the harm as text.
    /// </summary>
    private static StoredValue Spoil(StoredValue stored, Harm harm) => stored.Text is not null || harm <= Harm.Malformed
        ? StoredValue.Of(harm.Text())
        : StoredValue.Of(harm == Harm.Huge ? double.MaxValue : Harms.Negative);

    private void Run(IEnumerable<Trial> trials)
    {
        // Faults are collected and not asserted inside the loop, so that one run reports all of
        // them. Workers add to the collection at the same time, hence a concurrent one.
        ConcurrentBag<string> faults = [];
        var count = 0; var sw = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = 4 }, trial =>
        {
            Interlocked.Increment(ref count);
            // Each trial changes its own copy, since the fixture's entries are read by up to four
            // workers at once.
            var entries = new Dictionary<string, StoredValue>(save.Entries);
            foreach (var (key, value) in trial.Entries ?? [])
            {
                entries[key] = value;
            }

            var config = PlayedSave.Switches;
            if (trial.Remote is not null)
            {
                // Place is the key followed by the path of the member, so the part before the
                // first slash names the key. A spoilt member therefore replaces the whole text of
                // its table.
                config[trial.Place.Split('/')[0]] = trial.Remote;
            }

            var t0 = sw.Elapsed;
            if (save.FaultOf(save.Try(entries, config), trial.Place, trial.MustBeLogged) is { } fault)
            {
                faults.Add($"{trial.Place} {trial.Harm}: {fault}");
            }
            // A trial that takes more than five seconds counts as a fault too, even if its outcome
            // was right.
            if ((sw.Elapsed - t0).TotalSeconds > 5) faults.Add($"{trial.Place} {trial.Harm}: SLOW {sw.Elapsed - t0}");
        });
        File.AppendAllText("/tmp/core-faults", $"== {count} in {sw.Elapsed}\n" + string.Join('\n', faults.Order()) + "\n");
        // Sorted because the workers finish in no fixed order.
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>
    /// Place names the trial in the report and, for remote trials, also gives the key. Entries and
    /// Remote say what to replace; null leaves that side as it was.
    /// </summary>
    private sealed record Trial(string Place, Harm Harm, bool MustBeLogged, Dictionary<string, StoredValue>? Entries = null, object? Remote = null);
}
