/*
 * Starts a game with two troubles at once, a save file that is not a database and a document that
 * is cut short, and checks that the player hears of both and can go on.
 */
namespace Velvora.Tests.Game.Core.Saves;

/// <summary>Telling the player of trouble with the save.</summary>
public sealed class SaveNoticesTests
{
    [Fact]
    public void ThePlayerIsToldOfEachTroubleInTurnAndPlaysOn()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.Data.Save, "not a database");
        using var game = new RunningGame(options => options with { DataFolder = folder.Data }, () => Prefs.SetString("savedGame", "{ cut"));
        var popups = UIController.Instance.PopupManager;

        // The order is part of the check: one popup is open at a time, and the second comes only
        // after the first is confirmed.
        foreach (var key in (string[])["save_lost", "save_unreadable"])
        {
            game.Seconds(1);
            var message = Assert.IsType<MessagePopup>(Assert.Single(popups.ActivePopups));
            Assert.Equal(LocalizedText.GetLocalizedText(key), message.text.Text.Text);
            Pointer.Click(message.okButton.Rect.ScreenBounds.Center);
        }

        game.Seconds(1);
        game.Restart();
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
        // The cut text must still be there after the restart, although its notice is not shown
        // again.
        Assert.Equal("{ cut", Prefs.GetString("savedGame_unreadable_1"));
    }
}
