namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Tidy the places of a rest area by hand.</summary>
public sealed class CleanSpecialRoomZoneQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ZoneStateEvent
    {
        player: true,
        isAlertActive: false,
        type: UpgradeEventType.Sunbed or UpgradeEventType.Fireplace or UpgradeEventType.YogaPlace
            or UpgradeEventType.CinemaSeat or UpgradeEventType.Grave or UpgradeEventType.LunaparkSeat,
    };
}

/// <summary>The catalogue's entry for <see cref="CleanSpecialRoomZoneQuest"/>.</summary>
public sealed class CleanSpecialRoomZoneQuestInfo : SpecialRoomQuestInfo;
