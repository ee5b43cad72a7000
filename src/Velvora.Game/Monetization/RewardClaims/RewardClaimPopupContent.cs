namespace Velvora.Game.Monetization.RewardClaims;

/// <summary>One layout of the claim popup. It makes an item for each reward, however many there are.</summary>
public sealed class RewardClaimPopupContent : Component
{
    private const float PopInSeconds = 0.3f;

    public required Node itemsRoot;
    public required Template itemTemplate;

    /// <summary>What pops in ahead of the items.</summary>
    public List<Node> rewardTweens = [];

    public Dictionary<Currency, RewardClaimItem> ClaimRootByCurency { get; } = [];

    public void Initialize(List<Price> rewards, Dictionary<Currency, Sprite> iconSprites, Node claimButton)
    {
        List<Node> entrances = [.. rewardTweens];
        foreach (var reward in rewards)
        {
            var item = ClaimRootByCurency[reward.currency] = itemTemplate.Instantiate(itemsRoot).Get<RewardClaimItem>();
            item.Initialize(iconSprites[reward.currency], reward.value);
            entrances.Add(item.Node);
        }

        var sequence = Tween.Sequence(this);
        foreach (var node in entrances.Append(claimButton))
        {
            node.LocalScale = Vector3.Zero;
            sequence.Append(node.TweenScale(1, PopInSeconds).WithEase(Ease.OutBack));
        }
    }
}
