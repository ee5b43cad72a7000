namespace Velvora.Content.Hotels.Building;

/// <summary>Something that can be bought, with the nodes that its first level shows and hides.</summary>
public sealed record Sale(BaseUpgrader Upgrader, List<Node> Shown, List<Node> Hidden)
{
    /// <summary>Switches the nodes as the upgrader will, without the rules.</summary>
    public void Show(bool isBought)
    {
        Shown.ForEach(node => node.SetActive(isBought));
        Hidden.ForEach(node => node.SetActive(!isBought));
    }
}
