/*
 * Checks SoundService through what Play returns, the SoundWrapper nodes below the scene root and
 * the volumes of their sources. The test framework builds the class anew for each test case, so no
 * sound or switch carries over.
 */
namespace Velvora.Tests.Game.Presentation;

/// <summary>Playing sounds and music, and their switches.</summary>
public sealed class SoundServiceTests : IDisposable
{
    private readonly BareRuntime game = new();
    private readonly SoundService sounds;

    public SoundServiceTests() => sounds = new SoundService(new TimeService(), SoundTable.Data, game.Root);

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesAreLimitedUntilTheyEndOrAreStopped()
    {
        // Three copies of the button sound may exist at once; the fourth call gives null.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => sounds.Play(SoundType.button) is not null).ToList());
        Assert.NotNull(sounds.Play(SoundType.depositing_money));
        game.Seconds(2);
        // After two seconds the button copies are gone but the money sound remains, and its one
        // copy blocks another until Stop frees it.
        Assert.Equal(SoundType.depositing_money, Assert.Single(game.Root.FindAllBelow<SoundWrapper>()).Type);
        Assert.Null(sounds.Play(SoundType.depositing_money));

        sounds.Stop(SoundType.depositing_money);
        Assert.NotNull(sounds.Play(SoundType.depositing_money));
        sounds.ChangeSoundAvailability(false);
        Assert.Null(sounds.Play(SoundType.button));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void MusicSwitchedBackOnKeepsItsDuckAndIsNeverLouderThanAuthored(float level)
    {
        sounds.ChangeMusicAvailability(false);
        var music = sounds.Play(SoundType.bg_music)!;
        // Set while the music is off, so the level has to be remembered without becoming audible.
        sounds.UpdateCategotyLevel(SoundCategory.Music, level);
        game.Seconds(1);
        Assert.Equal(0, music.Source.Volume);

        sounds.ChangeMusicAvailability(true);
        // A level of 0.2 is the expected volume itself, while 1 gives no more than InitialVolume.
        Assert.Equal(level < 1 ? level : music.InitialVolume, music.Source.Volume);
    }

    [Fact]
    public void ChangingTheMusicFadesOutAndEndsWithOnlyTheLastRequest()
    {
        var first = sounds.Play(SoundType.bg_music)!;
        sounds.ChangeBackgroundMusic(SoundType.bg_music);
        game.Seconds(0.2f);
        Assert.InRange(first.Source.Volume, 0.001f, first.InitialVolume / 2);

        // Arrives after the fade of the previous request has begun, and must leave one wrapper of
        // its own type at full authored volume.
        sounds.ChangeBackgroundMusic(SoundType.bg_music_halloween);
        game.Seconds(1);
        var playing = Assert.Single(game.Root.FindAllBelow<SoundWrapper>());
        Assert.Equal((SoundType.bg_music_halloween, playing.InitialVolume), (playing.Type, playing.Source.Volume));
    }
}
