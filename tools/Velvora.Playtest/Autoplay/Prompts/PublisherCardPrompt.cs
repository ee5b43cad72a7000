/*
 * Keeps the other prompts waiting while a card is up, and clicks only on cards that are not
 * advertisements.
 */
namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Sits out advertisements, and closes the rating and privacy pages.</summary>
internal sealed class PublisherCardPrompt : IPrompt
{
    private PublisherCards? cards;

    public int Order => 0;

    public bool Answer(Situation now)
    {
        // Searched for on each call until found, then kept.
        cards ??= UIController.Instance.Node.FindBelow<PublisherCards>();
        if (cards?.Node.Children.LastOrDefault(child => child.Find<PopupMotion>() is not null) is not { } card)
        {
            return false;
        }

        if (card.Find<AdCard>() is null)
        {
            // Exists stops at the first button that takes the click.
            card.FindAllBelow<UiButton>().Exists(now.Hand.Click);
        }

        return true;
    }
}
