namespace Velvora.Engine.Assets;

/// <summary>One package on its way into the cache. It runs beside the frame loop, which only looks at how far it has got.</summary>
public sealed class PackageDownload
{
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Task transfer;
    private volatile float fraction;

    internal PackageDownload(PackageInfo package, string baseAddress, PackageCache cache, TimeSpan patience, CancellationToken closing) =>
        transfer = Task.Run(() => Fetch(package, $"{baseAddress}/{package.FileName}", cache, patience, closing), CancellationToken.None);

    public float Fraction => fraction;

    public bool IsDone => transfer.IsCompleted;

    /// <summary>Why it failed; none while it runs and when it succeeded.</summary>
    public Exception? Error => transfer.Exception?.InnerException;

    private async Task Fetch(PackageInfo package, string address, PackageCache cache, TimeSpan patience, CancellationToken closing)
    {
        if (cache.Holds(package))
        {
            return;
        }

        using var stall = CancellationTokenSource.CreateLinkedTokenSource(closing);
        var bytes = new byte[package.Size];
        try
        {
            stall.CancelAfter(patience);
            using var response = await Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);
            for (var done = 0; done < bytes.Length; fraction = (float)done / bytes.Length)
            {
                stall.CancelAfter(patience);
                done += await body.ReadAtLeastAsync(bytes.AsMemory(done), 1, throwOnEndOfStream: true, stall.Token);
            }
        }
        catch (Exception failure)
        {
            var reason = failure is OperationCanceledException ? "the server stopped answering" : failure.Message;
            throw new IOException($"Unable to load asset bundle from {address}: {reason}", failure);
        }

        if (!package.Matches(bytes))
        {
            throw new InvalidDataException($"The package {package.Key} does not match the catalogue.");
        }

        cache.Store(package, bytes);
    }
}
