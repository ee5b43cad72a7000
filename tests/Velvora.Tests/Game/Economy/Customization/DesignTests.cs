/*
 * Tries on, buys and undoes designs, mostly on the carpet, and checks which look the hotel ends up
 * with. A look can come from the star level, from a preview in the shop or from a purchase; a
 * preview gives way when it ends, and a purchase outlasts both a new level and a restart. Most
 * tests first apply the designs of level 3, which also brings the stand where the player opens the
 * shop. The last one goes through the designs of the hotels in the asset catalog.
 */
namespace Velvora.Tests.Game.Economy.Customization;

/// <summary>Designs by star level, the design shop and the staff popups.</summary>
public sealed class DesignTests
{
    [Fact]
    public void ABoughtDesignIsAnnouncedAndOutlastsAPreviewTheLevelsSetAndARestart()
    {
        using var game = RunningGame.PastTutorial();
        Assert.Empty(game.Hotel.Node.FindAllBelow<StendZone>());
        game.Hotel.Customizator.ApplyCustomizationByLevel(3);
        var ofLevel = Carpet(game).MainTexture;
        Assert.NotNull(ofLevel);
        game.Give(Currency.Dollar, 5000);
        // Recording starts after the 5000 is given, so the purchase is the only change of currency
        // that may appear.
        var (before, changes) = (game.Wallet.GetValue(Currency.Dollar), game.Record<CurrencyChangeEvent>());

        game.PutPlayerAt(Assert.Single(game.Hotel.Node.FindAllBelow<StendZone>()).Node.Position);
        var tabs = game.WaitForPopup<CustomizePopup>().tabs;
        game.Click(tabs.data[1].button.button);
        var cells = ((CustomizeTabContent)tabs.ActiveTab!).Items;
        game.Click(cells[3].example.button);
        Assert.Equal(Design(game, 3).texture, Carpet(game).MainTexture);
        // Turning to another tab ends the preview and brings back the carpet of the level.
        game.Click(tabs.data[0].button.button);
        Assert.Equal(ofLevel, Carpet(game).MainTexture);

        game.Click(tabs.data[1].button.button);
        game.Click(cells[1].buyButton.Button);
        // A preview of design 2 on top of the bought design 1: when the player walks away, the
        // purchase must return and not the look of the level.
        game.Click(cells[2].example.button);
        game.PutPlayerAside();
        game.Seconds(1);
        game.Hotel.Customizator.ApplyCustomizationByLevel(4);

        Assert.Equal(Design(game, 1).texture, Carpet(game).MainTexture);
        Assert.Equal(before - Design(game, 1).cost.MaxValue(), game.Wallet.GetValue(Currency.Dollar));
        Assert.Single(changes);
        game.Restart();
        Assert.Equal(Design(game, 1).texture, Carpet(game).MainTexture);
    }

    [Fact]
    public void TheShopMarksTheDesignOnTrialAndGivesTheUsualViewBackWhenItCloses()
    {
        using var game = RunningGame.PastTutorial();
        game.Hotel.Customizator.ApplyCustomizationByLevel(3);
        var stand = Assert.Single(game.Hotel.Node.FindAllBelow<StendZone>());
        var view = stand.Node.Parent!.FindBelow<VirtualCameraZone>()!.virtualCamera.Node;

        game.PutPlayerAt(stand.Node.Position);
        var popup = game.WaitForPopup<CustomizePopup>();
        Assert.True(view.IsActive);
        var cells = ((CustomizeTabContent)popup.tabs.ActiveTab!).Items;
        game.Click(cells[2].example.button);
        game.Click(cells[3].example.button);
        // The second trial takes the mark from the first, so one cell at most carries it.
        Assert.Equal([cells[3]], cells.Where(cell => cell.previewMark.IsActive));

        game.Click(popup.close);
        game.Seconds(1);
        Assert.False(view.IsActive);
        Assert.DoesNotContain(cells, cell => cell.previewMark.IsActive);
    }

    [Fact]
    public void ADesignThatIsNotOwnedCannotBeUsed()
    {
        using var game = RunningGame.PastTutorial();
        // The purchase is refused, so the use that follows concerns a design the player does not
        // own and must leave the carpet without a texture.
        Assert.False(game.Session.BuyCustomize(CustomizeTargetType.Hotel, Design(game, 1)));
        game.Session.UseCustomize(CustomizeTargetType.Hotel, Design(game, 1));
        Assert.Null(Carpet(game).MainTexture);
    }

    [Fact]
    public void EveryDesignOfEveryHotelChangesSomethingAndCanBeUndone()
    {
        using var game = RunningGame.PastTutorial();
        // Hotels without an entry in the asset catalog cannot be loaded and are passed over.
        foreach (var hotel in HotelIdExtends.All.Where(id => AssetCatalog.Current.Contains(id.ToString())))
        {
            game.LoadHotel(hotel);
            PreviewEveryDesign(game);
        }
    }

    private static void PreviewEveryDesign(RunningGame game)
    {
        // Inactive renderers are included, since a design may show on parts that are hidden at the
        // moment. The list is taken once, and its order ties each renderer to its own mesh.
        var renderers = game.Hotel.Node.FindAllBelow<MeshRenderer>(includeInactive: true);
        var own = renderers.ConvertAll(renderer => renderer.Mesh);
        bool IsUnchanged() => own.SequenceEqual(renderers.Select(renderer => renderer.Mesh));

        foreach (var shop in game.Hotel.Customizator.custom)
        {
            // The first design of each page is left out and so is not required to change a mesh.
            foreach (var design in shop.Collection.SelectMany(page => page.Collection.Skip(1)))
            {
                var revert = game.Session.TryCustomize(shop.type, design);
                Assert.False(IsUnchanged(), $"{game.Hotel.Id}: {shop.type} {design.type} {design.id} changes nothing");
                // Undone before the next design is tried, so each one is compared with the hotel's
                // own look and not with its predecessor.
                revert();
                Assert.True(IsUnchanged());
            }
        }
    }

    private static ShopItemData Design(RunningGame game, int id) =>
        game.Hotel.Customizator.Find(CustomizeTargetType.Hotel, CustomizationItemType.Carpet, id)!;

    /// <summary>
    /// Design 0 holds the material on which the chosen carpet appears, so its texture tells which
    /// design is in use; null means none.
    /// </summary>
    private static DesignMaterial Carpet(RunningGame game) => Design(game, 0).material!;
}
