/*
 * Scales an offer's look and its zone up from nothing when it appears, and shrinks the look away
 * before the whole offer is destroyed.
 */
namespace Velvora.Game.Monetization.Offers;

/// <summary>How an offer that stands in the hotel comes and goes.</summary>
internal static class OfferMotion
{
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;

    public static void Grow(Node look, ActivateZone zone)
    {
        Grow(look);
        Grow(zone.Node);
    }

    public static void ShrinkAway(Node offer, Node look, ActivateZone zone)
    {
        zone.Node.SetActive(false);
        // Stops a growth still running from competing with the shrink.
        look.KillTweens();
        look.TweenScale(0, ShrinkSeconds).OnComplete(offer.Destroy);
    }

    private static void Grow(Node node)
    {
        // The scale found here becomes the target, so the node must arrive full-sized.
        var size = node.LocalScale;
        node.LocalScale = Vector3.Zero;
        node.TweenScale(size, GrowSeconds).WithEase(Ease.OutBack);
    }
}
