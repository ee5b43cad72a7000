/*
 * Keeps two saved counters and a saved table of the upgrades on offer. StartFirstLevel opens the
 * first level, TrackAvailable enters an upgrade in the table, Tick adds time to the entries, and
 * TrackBought takes one out, reports its time and moves on to the next level. Changes to the table
 * only set a flag, and SaveChunks writes it before the store commits.
 */
namespace Velvora.Game.Monetization.Tracking;

/// <summary>Reports each bought upgrade as a level, and how long it had been on offer.</summary>
internal sealed class UpgradeTracker
{
    /// <summary>
    /// Seconds gathered before the entries are updated, so a reported time can be off by about this
    /// much.
    /// </summary>
    private const float TrackChunksTimer = 3;
    private const int PremiumChoice = 3;

    private readonly Analytics analytics;
    private readonly GameData data;
    private readonly SoftCurrencyFlow softFlow;
    /// <summary>
    /// The last completed level; -1 means that not even the first has been started.
    /// </summary>
    private readonly PrefsInt level = new("Level", -1);
    private readonly PrefsInt customLevel = new("CustomLevel", 0);

    /// <summary>The upgrades on offer, by hotel and object id.</summary>
    private readonly PrefsJson<Dictionary<string, ChunkItemInfo>> chunks = new("SavedCustomLevels", []);

    private float currentChunksTimer;
    private bool areChunksChanged;

    public UpgradeTracker(Analytics analytics, GameData data, SoftCurrencyFlow softFlow)
    {
        (this.analytics, this.data, this.softFlow) = (analytics, data, softFlow);
        // Never lets the offer counter lag behind the completed levels: a saved level of 12 with
        // no saved CustomLevel gives 12, and a first run gives 0.
        customLevel.Value = Math.Max(customLevel.Value, level.Value);
        chunks.Save();

        // A purchase changes the upgrades on offer several times over, so their text is written once, when it can reach the disk.
        Prefs.Store.BeforeCommit += SaveChunks;
    }

    /// <summary>How many upgrades have come on offer so far.</summary>
    public int CustomLevel => customLevel.Value;

    public void StartFirstLevel()
    {
        // The level is saved, so later launches skip this and do not report the first start again.
        if (level.Value < 0)
        {
            level.Value = 0;
            StartNextLevel();
        }
    }

    public void Tick(float seconds)
    {
        // Time that passes with nothing on offer is not gathered.
        if (chunks.Value.Count == 0)
        {
            return;
        }

        currentChunksTimer += seconds;
        if (currentChunksTimer < TrackChunksTimer)
        {
            return;
        }

        foreach (var chunk in chunks.Value.Values)
        {
            // Adds the time really gathered, which may be slightly over the limit, such as 3.01.
            // The entries are objects, so this changes them without touching the dictionary being
            // walked.
            chunk.timer += currentChunksTimer;
        }

        currentChunksTimer = 0;
        areChunksChanged = true;
    }

    public void TrackAvailable(BaseUpgrader item)
    {
        // An upgrade already in the table, perhaps from an earlier launch, keeps its number and
        // time and is neither counted nor reported twice.
        if (chunks.Value.TryAdd(ChunkKey(item), new ChunkItemInfo { itemNumber = CustomLevel + 1 }))
        {
            customLevel.Value++;
            Send("level_started_custom", item, 0, item.Level, "", null);
            areChunksChanged = true;
        }
    }

    public void TrackBought(BaseUpgrader item)
    {
        // Such a purchase does not count as a level, and the gathered dollars stay unreported
        // until another one does.
        if (IdOf(item).Contains("storage", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        if (chunks.Value.Remove(ChunkKey(item), out var chunk))
        {
            var payment = item.LastUpgradeWithSoft ? "soft" : "hard_upgrade_bubble";
            // The level has already risen here, so one is taken off to match the start report:
            // offered at 2, bought to 3, both send 2.
            Send("level_completed_custom", item, (int)MathF.Round(chunk.timer), item.Level - 1, ChoiceOf(item), payment);
            areChunksChanged = true;
        }

        // Runs even when no entry was found. From 4, this completes 5, sends the dollars gathered
        // since the last purchase, then starts 6.
        level.Value++;
        MirvexSdk.Analytics.LevelCompleted("", level.Value, 0, "", 0, analytics.GetContext());
        softFlow.Send();
        StartNextLevel();
    }

    private void SaveChunks()
    {
        if (areChunksChanged)
        {
            areChunksChanged = false;
            chunks.Save();
        }
    }

    private static string IdOf(BaseUpgrader item) => item.LinkedObject?.Id ?? "";

    /// <summary>
    /// A room above level 1 gives its chosen type, such as "2" or "3_premium"; anything else gives
    /// an empty text.
    /// </summary>
    private static string ChoiceOf(BaseUpgrader item) => item is RoomUpgrader { Level: > 1, LastUpgradeType: var choice }
        ? $"{choice}{(choice == PremiumChoice ? "_premium" : "")}"
        : "";

    /// <summary>
    /// The hotel keeps equal object ids apart. It is the current one at the time of the call, so
    /// offer and purchase must happen in the same hotel to meet.
    /// </summary>
    private string ChunkKey(BaseUpgrader item) => $"{data.currentHotel.Id}_{IdOf(item)}";

    private void StartNextLevel() => MirvexSdk.Analytics.LevelStarted("", level.Value + 1, 0, "", 0, analytics.GetContext());

    private void Send(string name, BaseUpgrader item, int seconds, int fromLevel, string choice, string? payment)
    {
        // Both room kinds are reported as Room. A fromLevel of 0 makes the action "unlock",
        // anything higher "upgrade".
        var type = item.UpgradeEventType == UpgradeEventType.RoomRw ? UpgradeEventType.Room : item.UpgradeEventType;
        var counter = Analytics.NotLoadedLevel == HotelId.None ? "main" : "reserve";
        var info = new UpgradeJsonInfo(fromLevel > 0 ? "upgrade" : "unlock", type.ToString(), choice, counter, payment);
        MirvexSdk.Analytics.TagEvent(name, IdOf(item), seconds, fromLevel, Json.Write(info), analytics.GetContext());
    }

    /// <summary>The JSON of an upgrade's report.</summary>
    private sealed record UpgradeJsonInfo(string action, string type, string choice, string levelCounterType, string? payment);

    /// <summary>A stored purchase that is being played for: its number and the time spent on it.</summary>
    private sealed class ChunkItemInfo
    {
        public int itemNumber;
        public float timer;
    }
}
