using System.Globalization;
using System.Text.Json;

namespace Velvora.Game.Progression.DailyQuests;

/// <summary>The quest catalogue: every quest there is, and those that each position of a daily set draws from.</summary>
public sealed class QuestsData
{
    /// <summary>The size of a whole set. Premium places are counted back from it, however many quests were drawn.</summary>
    public const int SetSize = 5;

    private const int MaxFigure = 10_000;

    public required List<QuestInfo> quests;
    public required ConditionTracker.ConditionInfo questsUnlockCondition;
    public List<QuestInfo>[] questsByPosition = EmptyPositions(SetSize);

    /// <summary>In gems.</summary>
    public float allQuestsReward = 10;
    public int premiumSlotsCount = 1;

    public QuestInfo? Find(string? questId) => quests.Find(info => info.questId == questId);

    /// <summary>Takes targets, rewards and positions from a table. Bad rows are left out; with no good row nothing changes.</summary>
    public bool Apply(string table)
    {
        var remote = Read(table);
        var positions = EmptyPositions(questsByPosition.Length);
        foreach (var row in remote?.questsList ?? [])
        {
            if (row is null || !TryApply(row, positions))
            {
                Log.Warning($"The daily quest \"{row?.id}\" is unknown or has a bad value, and is left out.");
            }
        }

        if (remote is null || positions.All(position => position.Count == 0))
        {
            Log.Warning("The table of daily quests holds no usable quest and is ignored.");
            return false;
        }

        questsByPosition = positions;
        if (int.TryParse(remote.premiumSlotsCount, CultureInfo.InvariantCulture, out var premiumSlots)
            && premiumSlots is >= 0 and <= SetSize)
        {
            premiumSlotsCount = premiumSlots;
        }
        else
        {
            Log.Warning($"The number of premium quests \"{remote.premiumSlotsCount}\" cannot be read.");
        }

        return true;
    }

    /// <summary>Draws one quest for each position that has one to give, no two of the same type.</summary>
    public List<QuestInfo> Draw(Predicate<QuestInfo> isAvailable)
    {
        var available = Array.ConvertAll(questsByPosition, position => position.FindAll(isAvailable));
        List<QuestInfo> chosen = [];
        for (var position = 0; position < available.Length; position++)
        {
            // A later position with a single quest would stay empty if its type were taken now.
            var reserved = available.Skip(position + 1).Where(later => later.Count == 1).Select(later => later[0]);
            var taken = chosen.Concat(reserved).Select(info => info.type).ToHashSet();
            if (available[position].FindAll(info => !taken.Contains(info.type)) is { Count: > 0 } choices)
            {
                chosen.Add(Dice.Pick(choices));
            }
        }

        return chosen;
    }

    private static List<QuestInfo>[] EmptyPositions(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<QuestInfo>())];

    private static QuestsRemoteData? Read(string table)
    {
        try
        {
            return Json.Read<QuestsRemoteData>(table);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The table of daily quests cannot be read: {failure.Message}");
            return null;
        }
    }

    private bool TryApply(QuestRemoteData row, List<QuestInfo>[] positions)
    {
        var slots = row.slot?.Select(digit => digit - '1').ToList();
        if (Find(row.id) is not { } info
            || !int.TryParse(row.steps, CultureInfo.InvariantCulture, out var steps) || steps is < 1 or > MaxFigure
            || !float.TryParse(row.multiplier, NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)
            || multiplier is not (>= 0 and <= MaxFigure)
            || slots is null || slots.Exists(slot => slot < 0 || slot >= positions.Length))
        {
            return false;
        }

        (info.targetValue, info.rewardMultiplier) = (steps, multiplier);
        slots.ForEach(slot => positions[slot].Add(info));
        return true;
    }

    /// <summary>The catalogue's entry for <see cref="Kinds.CollectVendingMoney"/>.</summary>
    public sealed class CollectVendingMoney : QuestInfo;

    /// <summary>The remote quest table.</summary>
    private sealed record QuestsRemoteData(QuestRemoteData?[]? questsList = null, string? premiumSlotsCount = null);

    /// <summary>A row of the remote quest table.</summary>
    private sealed record QuestRemoteData(string? id = null, string? steps = null, string? multiplier = null, string? slot = null);
}
