/*
 * Initialize sets up movement, money and carrying with the starting skin, then applies the saved
 * choice and listens for settings changes. Such a change goes through TrySwitchSkin to SwitchSkin,
 * which loads the new model, rewires the other components to it and destroys the old one.
 * SetTransport hands a ride to movement, carrying and skin, and runs again after a switch.
 * Initialize has to come first, since the session and the animators are handed out there.
 */
namespace Velvora.Game.Characters.Player;

/// <summary>The player in the hotel: walks, collects and pays money, wears the chosen skin and rides.</summary>
public sealed class PlayerCharacter : Component
{
    public required MoneyGiver moneyGiver;

    private GameSession session = null!;
    /// <summary>
    /// The type being loaded, set when a switch starts and back to None once that skin is worn.
    /// </summary>
    private PlayerSkinType nextType;

    public required PlayerMovement Movement { get; init; }

    public required MoneyCollector MoneyCollector { get; init; }

    public required CharacterCarryHandler CarryHandler { get; init; }

    public required PlayerSkin PlayerSkin { get; set; }

    public CharacterTransport? Transport { get; private set; }

    public async FrameTask Initialize(GameSession gameSession, Input2DListener input)
    {
        session = gameSession;
        Movement.Initialize(input, session, PlayerSkin.Animator);
        MoneyCollector.Initialize(true);
        CarryHandler.Initialize(session, PlayerSkin.Animator, Movement);
        PlayerSkin.PointsHandler.SetBoxesPoint(CarryHandler.BoxesRoot);
        await moneyGiver.Initialize(session);
        PlayerSkin.Initialize(session);
        TrySwitchSkin();
        session.Events.Listener += Events_Listener;
    }

    /// <summary>
    /// OnDestroy calls this too, perhaps before Initialize has set the session or after an earlier
    /// call; neither does harm.
    /// </summary>
    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    /// <summary>Mounts a ride, or with none dismounts.</summary>
    public void SetTransport(CharacterTransport? transport)
    {
        Transport = transport;
        Movement.SetTransport(transport);
        CarryHandler.SetTransport(transport?.TransportAnimator);
        PlayerSkin.SetTransport(transport, Node);
    }

    /// <summary>Starts or stops the stream of notes that flies into a pay zone.</summary>
    public void SetWidthdrawVfx(bool isEnabled, Node? target, Currency currency)
    {
        var sound = ServiceLocator<SoundService>.Get();
        if (isEnabled && target is not null)
        {
            moneyGiver.CreateMoneyVfx(target, currency);
            sound.Play(SoundType.depositing_money);
        }
        else
        {
            moneyGiver.StopVfx();
            sound.Stop(SoundType.depositing_money);
        }
    }

    /// <summary>Brings the worn skin in line with the saved choice.</summary>
    public void TrySwitchSkin()
    {
        var wanted = session.GameData.GetPlayerSkin();
        // A pending load counts as the worn skin, so asking twice for the same type loads it once,
        // and going back to the worn type during a load starts a switch that overrides it.
        if (wanted != (nextType == PlayerSkinType.None ? PlayerSkin.PlayerSkinType : nextType))
        {
            SwitchSkin(wanted).Forget();
        }
    }

    protected override void OnDestroy() => Deinitialize();

    private async FrameTask SwitchSkin(PlayerSkinType type)
    {
        nextType = type;
        var template = await Asset.Load<Template>(type.ToString(), this);
        // A later choice may have come during the load; then that call finishes the switch and
        // this one drops out.
        if (nextType != type)
        {
            return;
        }

        var old = PlayerSkin.Node;
        var skin = template.Instantiate(old.Position, old.Rotation, old.Parent);
        skin.LocalScale = old.LocalScale;
        InitWithSkin(skin.Get<PlayerSkin>());
        // The old node goes last, because InitWithSkin still snaps its model back and copies its
        // animator's parameters.
        old.Destroy();
        nextType = PlayerSkinType.None;
    }

    private void InitWithSkin(PlayerSkin skin)
    {
        // The old model may sit on the ride, and must go when its skin does.
        PlayerSkin.Skin.SnapTo(PlayerSkin.Node);
        PlayerSkin = skin;
        skin.Initialize(session);
        Movement.UpdateAnimator(skin.Animator);
        CarryHandler.SetAnimator(skin.Animator);
        skin.PointsHandler.SetBoxesPoint(CarryHandler.BoxesRoot);
        // The ride is applied again after UpdateAnimator, which has just stored the new skin's own
        // controller as the one to return to on dismounting.
        SetTransport(Transport);
    }

    private void Events_Listener(IEvent gameEvent)
    {
        if (gameEvent is PlayerSettingsUpdatedEvent)
        {
            TrySwitchSkin();
        }
    }
}
