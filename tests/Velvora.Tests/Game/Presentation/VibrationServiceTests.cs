/*
 * Checks that VibrationService spaces out its impacts and stays silent once switched off, counting
 * the rumbles that reach Haptics.
 */
namespace Velvora.Tests.Game.Presentation;

/// <summary>Haptics and their switch.</summary>
public sealed class VibrationServiceTests
{
    [Fact]
    public void ImpactsKeepTheirDistanceAndObeyTheSetting()
    {
        using var game = new BareRuntime();
        var service = new VibrationService();
        var rumbles = 0;
        Haptics.Current.OnRumble += (_, _) => rumbles++;

        Assert.True(service.PlayVibration(HapticType.LightImpact));
        game.Seconds(0.05f);
        Assert.False(service.PlayVibration(HapticType.Selection));
        game.Seconds(0.03f);
        // 0.08 seconds after the first impact LightImpact is still held back by its delay of 1,
        // but Selection passes, as its refused call did not count.
        Assert.False(service.PlayVibration(HapticType.LightImpact, useDelay: 1));
        Assert.True(service.PlayVibration(HapticType.Selection, useDelay: 1));
        service.UpdateVibrationState(false);
        game.Seconds(1);
        Assert.False(service.PlayVibration(HapticType.LightImpact));
        Assert.Equal(2, rumbles);
    }
}
