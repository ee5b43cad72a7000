namespace Velvora.Content.Zones;

/// <summary>The zones that characters stand in, each as a child of the given node.</summary>
public static class ZoneParts
{
    private const float TriggerHeight = 2;
    private const float BubbleHeight = 2.6f;

    /// <summary>A plate that sells a level. <see cref="Upgraders.Fit"/> makes one for an upgrader.</summary>
    public static UnlockZone PayZone(Node parent, Vector3 position)
    {
        var node = parent.Child("PayZone", position);
        var plate = ZonePlates.Plate(node);
        var fill = ZonePlates.PayGround(plate);
        var price = ZonePlates.Amount(plate, Icons.Dollar);
        return node.Add(new UnlockZone
        {
            isForPlayerOnly = true,
            triggerZone = Square(node, ZonePlates.PlateWidth),
            popupRoot = node.Child("PopupRoot", new(0, BubbleHeight, 0)),
            fill = fill,
            zoneIcon = ZonePlates.Icon(plate),
            zoneName = ZonePlates.Caption(plate),
            currencyIcon = price.Icon,
            text = price.Text,
        });
    }

    /// <summary>The sign that an upgrader shows in place of its pay zone while a star level is missing. It starts switched off.</summary>
    public static LockedZone Locked(Node parent)
    {
        var node = parent.Child("LockedZone");
        node.SetActive(false);
        var plate = ZonePlates.Plate(node);
        ZonePlates.LockedGround(plate);
        return node.Add(new LockedZone
        {
            isForPlayerOnly = true,
            triggerZone = Square(node, ZonePlates.PlateWidth),
            popupRoot = node.Child("PopupRoot", new(0, BubbleHeight, 0)),
            lockedZoneText = ZonePlates.Amount(plate, Icons.Star).Text,
        });
    }

    /// <summary>A marked spot that stays activated while somebody stands on it, as at the bar or the parking.</summary>
    public static SimpleInteractiveZone Service(Node parent, Vector3 position, Sprite icon, float radius = 0.8f)
    {
        var node = parent.Child("ServiceZone", position);
        ZonePlates.Spot(node, radius, icon);
        return node.Add(new SimpleInteractiveZone { triggerZone = Round(node, radius), delay = 0, timeToActivate = 10 });
    }

    /// <summary>A marked spot whose ring fills once while the player stands on it.</summary>
    public static CircleFillZone Fill(Node parent, Vector3 position, Sprite? icon, bool onlyWhenStopped = true, float radius = 0.9f)
    {
        var node = parent.Child("FillZone", position);
        return node.Add(new CircleFillZone
        {
            isForPlayerOnly = true,
            triggerZone = Round(node, radius),
            indicator = ZonePlates.Spot(node, radius, icon),
            useOnlyWhenStopped = onlyWhenStopped,
            delay = 0.1f,
            timeToActivate = 1.5f,
        });
    }

    /// <summary>A marked spot that opens a popup.</summary>
    public static StendZone Stand(Node parent, Vector3 position, Sprite icon, PopupType popup, float radius = 0.9f)
    {
        var node = parent.Child("StandZone", position);
        return node.Add(new StendZone
        {
            isForPlayerOnly = true,
            triggerZone = Round(node, radius),
            indicator = ZonePlates.Spot(node, radius, icon),
            popupType = popup,
            delay = 0.2f,
            timeToActivate = 1.5f,
        });
    }

    /// <summary>The trigger for a zone of another kind on this node.</summary>
    public static Collider Round(Node node, float radius) => node.Add(new SphereCollider { IsTrigger = true, Radius = radius });

    /// <summary>A body that stands on any part of the drawn plate is in the square, as with the round spots.</summary>
    private static BoxCollider Square(Node node, float width) =>
        node.Add(new BoxCollider { IsTrigger = true, Center = new(0, TriggerHeight / 2, 0), Size = new(width, TriggerHeight, width) });
}
