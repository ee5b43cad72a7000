namespace Velvora.Tests.Content.Sounds;

/// <summary>The synthesised sounds and music.</summary>
public sealed class SoundTableTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        Assert.All(Enum.GetValues<SoundType>().Skip(1), type =>
        {
            var info = SoundTable.Data.GetAudio(type)!;
            var samples = info.clip.WaitForSamples();
            var left = samples.Where((_, index) => index % AudioMixer.Channels == 0).ToArray();
            Assert.Equal(info.clip.Seconds, (float)left.Length / AudioMixer.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
            Assert.True(info.category != SoundCategory.Music || info.clip.Seconds >= 45);

            // From the end round to the start the wave goes on as smoothly as it does just before.
            var usualStep = Enumerable.Range(1, 100).Max(back => MathF.Abs(left[^back] - left[^(back + 1)]));
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, (usualStep * 1.5f) + 1e-4f);
            Assert.True(info.isLoop || left[0] == 0);
        });
    }
}
