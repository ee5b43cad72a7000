/*
 * Feeds a looping clip through an AudioMixer buffer by buffer, to check that voices playing
 * together stay within full scale and that stopping them fades to silence without a jump.
 */
namespace Velvora.Tests.Engine.Audio;

/// <summary>Mixing voices into samples.</summary>
public sealed class AudioMixerTests
{
    [Fact]
    public void LoudLoopsDoNotClipAndStopWithoutAClick()
    {
        var clip = new AudioClip(0.001f, () => [.. Enumerable.Repeat(0.6f, 88)]);
        clip.WaitForSamples();
        var mixer = new AudioMixer { HasListener = true };
        // Merely summed, three loops at 0.6 would reach 1.8.
        var voices = Enumerable.Range(0, 3).Select(_ => mixer.Play(clip, loops: true, 1)!).ToList();
        var output = new float[2000];

        mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1f));

        voices.ForEach(voice => voice.Stop());
        mixer.Mix(output);
        Assert.True(output[0] > 0.9f && output[^1] == 0);
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }
}
