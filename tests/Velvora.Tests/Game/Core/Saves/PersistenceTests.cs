/*
 * Checks through typed values when changes reach the medium, and what becomes of a stored document
 * that cannot be read as its type.
 */
namespace Velvora.Tests.Game.Core.Saves;

/// <summary>The typed values that are kept in the store.</summary>
public sealed class PersistenceTests
{
    [Theory]
    [InlineData(2.9f, true, 0)]
    [InlineData(3.1f, true, 5)]
    [InlineData(0f, false, 5)]
    public void AChangeIsCommittedWithinThreeSecondsAndAtClosing(float seconds, bool stopsDead, int expected)
    {
        // Both hosts share these options and so one memory medium, which is how the second sees
        // only what the first committed: at 2.9 seconds a dead stop leaves 0, at 3.1 it leaves 5.
        var options = new GameOptions { Logger = new LogRecorder(), Medium = new MemoryMedium(), FirstScene = null };
        using (var game = new GameHost(options))
        {
            new PrefsInt("coins", 0).Value = 5;
            game.Step(seconds);
            if (stopsDead)
            {
                game.StopDead();
            }
        }

        using var restarted = new GameHost(options);
        Assert.Equal(expected, new PrefsInt("coins", 0).Value);
    }

    [Fact]
    public void EveryUnreadableDocumentIsKeptAsideAndReported()
    {
        using var game = new BareRuntime();
        string[] texts = ["[1, 2", "null", "{\"a\": 1}"];
        foreach (var text in texts)
        {
            Prefs.SetString("savedGame", text);
            new PrefsJson<List<int>>("savedGame", [9], isPrecious: true).Save();

            Assert.True(Prefs.Store.TryTakeNotice(out var notice) && notice == StoreNotice.DocumentUnreadable);
            // The default here is an empty list, so reading 9 proves that the saved value came
            // from the store.
            Assert.Equal([9], new PrefsJson<List<int>>("savedGame", []).Value);
        }

        // Copies are numbered from 1 in order of arrival, so a later one must not overwrite an
        // earlier.
        Assert.Equal(texts, texts.Select((_, index) => Prefs.GetString($"savedGame_unreadable_{index + 1}")));
    }
}
