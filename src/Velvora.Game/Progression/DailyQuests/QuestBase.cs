namespace Velvora.Game.Progression.DailyQuests;

/// <summary>A running quest: it listens to the loaded hotel's events and counts steps towards its target.</summary>
public abstract class QuestBase
{
    private Ctx ctx = null!;
    private GameSession? session;

    public event Action<QuestBase>? onQuestCompleted;

    public event Action<QuestBase>? onProgressUpdated;

    public event Action<QuestBase>? onRewardClaimed;

    public event Action<GameSession>? onNewGameSessionBind;

    public QuestInfo Info => ctx.info;

    /// <summary>In dollars; already doubled for a premium quest.</summary>
    public float SoftReward => ctx.softReward;

    public bool Premium => ctx.premium;

    /// <summary>May pass the target by the last increment.</summary>
    public int Progress { get; private set; }

    public bool Claimed { get; private set; }

    /// <summary>1 for the first quest that was completed in its set; 0 while not completed.</summary>
    public int CompletedOrderNumber { get; private set; }

    public bool Completed => Progress >= Info.targetValue;

    public bool CanBeClaimed => Completed && !Claimed;

    /// <summary>A premium reward costs a ticket or an advertisement, unless it is worth nothing.</summary>
    public bool IsClaimRewarded => Premium && SoftReward > 0;

    public void Initialize(Ctx context)
    {
        ctx = context;
        (Progress, Claimed, CompletedOrderNumber) = (ctx.initialProgress, ctx.claimed, ctx.completedOrderNumber);
    }

    public void BindGameSession(GameSession gameSession)
    {
        Deinitialize();
        session = gameSession;
        onNewGameSessionBind?.Invoke(session);
        session.Events.Listener += Events_OnFired;
    }

    public void Deinitialize()
    {
        session?.Events.Listener -= Events_OnFired;
        session = null;
    }

    public void OnProgressEventRaised(int count)
    {
        if (Completed)
        {
            return;
        }

        Progress += count;
        onProgressUpdated?.Invoke(this);
        if (Completed)
        {
            onQuestCompleted?.Invoke(this);
        }
    }

    public void SetCompletedOrderNumber(int number) => CompletedOrderNumber = number;

    public void SetClaimed()
    {
        Claimed = true;
        onRewardClaimed?.Invoke(this);
    }

    /// <summary>Whether the record is a step of this quest.</summary>
    protected abstract bool Counts(IEvent record);

    protected virtual int StepsOf(IEvent record) => 1;

    private void Events_OnFired(IEvent record)
    {
        if (Counts(record))
        {
            OnProgressEventRaised(StepsOf(record));
        }
    }

    /// <summary>What a quest starts from, whether it is new or restored.</summary>
    public sealed record Ctx(QuestInfo info, int initialProgress, float softReward, bool claimed, int completedOrderNumber, bool premium);
}
