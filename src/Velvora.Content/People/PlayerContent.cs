/*
 * Registers the player's template and one for each look in PlayerLooks.All, under the skin type's
 * name. Player and the skin templates share Skin, which hangs a figure and its animator under a
 * scaled node. Player adds movement, the carried pile and the money parts round the default skin.
 */
namespace Velvora.Content.People;

/// <summary>The player's character and its skins.</summary>
public sealed class PlayerContent : IContentModule
{
    private const float CollectRadius = 1.25f;

    /// <summary>Twice the usual rate, so that a short drag stops within a quarter of a metre, on the plate that it aimed at.</summary>
    private const float TurningRate = 20;

    /// <summary>A size above everybody else, to be found in a crowd.</summary>
    public const float SkinScale = 1.08f;

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(Hotel.PlayerKey, Player);
        foreach (var (type, look) in PlayerLooks.All)
        {
            assets.AddTemplate(type.ToString(), () => Skin(type, look).Node);
        }
    }

    public static PlayerSkin Skin(PlayerSkinType type, FigureLook look)
    {
        // The scale sits on the skin's node and not on the player's, so the controller and the
        // collecting radius keep their own sizes.
        var node = new Node(type.ToString()) { LocalScale = new Vector3(SkinScale) };
        var figure = Figure.Create(look, FigureControllers.Worker);
        return node.Add(new PlayerSkin
        {
            PlayerSkinType = type,
            Skin = node.Attach(figure.Node),
            PointsHandler = RideContent.Anchors(node, figure),
            Animator = node.Add(new PlayerAnimator { Anim = figure.Animator, disableOffScreen = false }),
        });
    }

    /// <summary>
    /// The type must have an entry in PlayerLooks.All, or the lookup throws once the picture is
    /// made.
    /// </summary>
    public static Sprite Picture(PlayerSkinType type) =>
        MeshPicture.Of(() => Skin(type, PlayerLooks.All[type]).Node.BakeModels(), yaw: 20, pitch: 8, UiColors.Ink);

    private static PlayerSkin DefaultSkin() => Skin(PlayerSkinType.PlayerSkinDefault, StaffLooks.Player);

    private static Node Player()
    {
        var player = new Node("Player");
        var skin = DefaultSkin();
        player.Attach(skin.Node);
        var pocket = player.Child("Pocket", new(0, 0.9f, 0));
        player.Add(new PlayerCharacter
        {
            PlayerSkin = skin,
            CarryHandler = HolderParts.PlayerPile(player),
            Movement = player.Add(new PlayerMovement { controller = player.Add(new CharacterController()), rotationSpeed = TurningRate }),
            moneyGiver = player.Add(new MoneyGiver { moneySpawnPosition = pocket, heightAddition = 1.2f }),
            MoneyCollector = pocket.Add(new MoneyCollector
            {
                trigger = pocket.Add(new SphereCollider { IsTrigger = true, Radius = CollectRadius }),
                useSpecialAnimation = true,
            }),
        });
        player.Add(new InteractionWithZone());
        player.Add(new Greeting());
        // Without a Yielding figure the player is not shifted, so a guest who passes takes the
        // whole step (share 1) and not the 0.55 of two who both yield.
        player.Add(new Passerby());
        // The same id that ReceptionContent gives the first desk's line and receptionist.
        player.Add(new Concierge { Id = ConciergeId.Reception_1 });
        return player;
    }
}
