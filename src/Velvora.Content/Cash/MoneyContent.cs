/*
 * Registers one template for each member of Currency under the member's name; each builds a money
 * node whose renderer starts with the currency's plain mesh.
 */
namespace Velvora.Content.Cash;

/// <summary>The money item of each currency, under the currency's name.</summary>
internal sealed class MoneyContent : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            assets.AddTemplate(currency.ToString(), () => Item(currency));
        }
    }

    private static Node Item(Currency currency)
    {
        var item = new Node(nameof(Money));
        // The mesh comes from a dictionary lookup, so a currency without an entry in MoneyModels
        // makes this throw.
        var plain = MoneyModels.Of(currency);
        item.Add(new Money
        {
            currency = currency,
            skin = item.Add(new MeshRenderer { Mesh = plain }),
            defaultSkin = plain,
            premiumSkin = MoneyModels.Premium,
            coveredSkin = MoneyModels.CoveredOf(currency),
            premiumCoveredSkin = MoneyModels.PremiumCovered,
            size = MoneyModels.Cell,
        });
        return item;
    }
}
