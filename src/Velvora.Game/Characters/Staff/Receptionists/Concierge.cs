namespace Velvora.Game.Characters.Staff.Receptionists;

/// <summary>A receptionist: a hired one who stands behind a desk, or the player.</summary>
public sealed class Concierge : Component
{
    private const string SkinKey = "ConciergeSkin";

    private Node? skin;

    /// <summary>The desk whose line this receptionist serves.</summary>
    public required ConciergeId Id { get; init; }

    public bool IsFree { get; set; }

    public bool IsPlayer { get; private set; }

    /// <summary>Every desk has a receptionist of its own.</summary>
    public static string SkinKeyOf(ConciergeId desk) => desk == ConciergeId.Reception_1 ? SkinKey : $"{SkinKey}_{(int)desk}";

    public void Initialize()
    {
        IsFree = true;
        Dress().Forget();
    }

    public void Deinitialize() => skin?.Destroy();

    protected override void OnCreate() => IsPlayer = Node.FindBelow<PlayerCharacter>() is not null;

    private async FrameTask Dress() => skin = await Asset.Instantiate(SkinKeyOf(Id), Node);
}
