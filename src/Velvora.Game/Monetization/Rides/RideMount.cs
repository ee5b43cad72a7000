namespace Velvora.Game.Monetization.Rides;

/// <summary>Puts the player on one ride and takes them off it. Taking off also calls off a mounting that is still under way.</summary>
internal sealed class RideMount(GameSession session, IngameOfferData.TransportInfo info)
{
    /// <summary>The puff of smoke needs this long to hide the change.</summary>
    private const float SwitchSeconds = 0.3f;

    private Lifetime? use;
    private CharacterTransport? transport;

    public TransportType Type => info.offerType;

    public bool IsInUse => use is not null;

    private PlayerCharacter Player => session.Hotel.playerCharacter;

    public async FrameTask Mount(bool useVfx)
    {
        var thisUse = use = new Lifetime(Player);
        if (useVfx)
        {
            await Puff(thisUse);
        }

        var template = await Asset.Load<Template>(info.ingameTransport, thisUse);
        transport = template.Instantiate(Player.Node).Get<CharacterTransport>();
        transport.SpeedScaler = info.speedIncreaseValue;
        Player.SetTransport(transport);
    }

    public async FrameTask DismountInSmoke()
    {
        await Puff(use!);
        Dismount();
    }

    public void Dismount()
    {
        use?.End();
        if (transport.Exists() && Player.Exists())
        {
            Player.SetTransport(null);
            transport.Node.Destroy();
        }

        (use, transport) = (null, null);
    }

    private async FrameTask Puff(Lifetime owner)
    {
        ServiceLocator<VfxService>.Get().PlayLocalVfx(VfxType.VfxPlayerSwitch, Player.Node);
        await Wait.Seconds(SwitchSeconds, owner);
    }
}
