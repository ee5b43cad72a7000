/*
 * Polls a byte counter on every Update and passes the share done to a LoaderBar, redrawing only
 * when the count has changed; Initialize sets the total and starts from 0.
 */
namespace Velvora.Game.UI.Loading;

/// <summary>The loader's bar while a hotel is downloaded, with the megabytes done and in all.</summary>
public sealed class DownloadBarHandler : Component
{
    private const float BytesPerMegabyte = 1024 * 1024;

    public required LoaderBar bar;
    public required LocalizedText downloadText;

    private Func<long>? getProgress;
    private long targetValue;
    private long currentValue;

    public void Initialize(long targetSize, Func<long>? progress)
    {
        (targetValue, getProgress) = (targetSize, progress);
        bar.Restart();
        Show(0);
    }

    protected override void Update()
    {
        if (getProgress?.Invoke() is { } bytes && bytes != currentValue)
        {
            Show(bytes);
        }
    }

    private void Show(long bytes)
    {
        currentValue = bytes;
        // The format itself puts a space before each number: 1572864 bytes give 1.5 with a space
        // in front.
        downloadText.SetValue($"{bytes / BytesPerMegabyte: 0.#}mb/{targetValue / BytesPerMegabyte: 0.#}mb");
        // A total of 0 shows an empty bar instead of being divided by.
        bar.Show(targetValue > 0 ? (float)bytes / targetValue : 0);
    }
}
