/*
 * Serves one zip package over plain sockets, so that downloads can be tested with real connections
 * and real failures. The constructor starts listening and gives the accept loop to a background
 * thread. Serve takes one connection at a time, and Answer replies as the current manner demands.
 * Tests may change that manner in mid-run through Recover. Package describes the sound bytes,
 * whichever bytes are sent.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Velvora.Tests.Game.Core.Packages;

/// <summary>A real HTTP server on loopback that offers Hotel_2's package, and can misbehave.</summary>
public sealed class PackageServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real number can be read only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] zip = Pack();
    /// <summary>
    /// Written by the test's thread and read by the server's thread, hence volatile.
    /// </summary>
    private volatile Manner manner;

    public PackageServer(Manner manner = Manner.Sound)
    {
        this.manner = manner;
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        // Listening first and then stopping gives an address on which nothing answers. No thread
        // is started, so Recover cannot bring such a server back.
        if (manner == Manner.Down)
        {
            listener.Stop();
            return;
        }

        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>How the server answers.</summary>
    public enum Manner
    {
        Sound,
        Down,
        NotFound,
        Stalls,
        Cuts,
        WrongBytes,
    }

    public string Address { get; }

    public PackageInfo Package => new(nameof(HotelId.Hotel_2), zip.Length, Convert.ToHexString(SHA256.HashData(zip)));

    public void Recover() => manner = Manner.Sound;

    public void Dispose()
    {
        // Cancelled first, so that when the closed listener makes the waiting accept throw, the
        // loop finds the flag set and ends.
        stop.Cancel();
        listener.Dispose();
    }

    private static byte[] Pack()
    {
        var bytes = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so the bytes may be
        // taken only after this block. ToArray still works on the stream the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in (string[])["plan.json", "theme.json", "gates.json", "../escaped.json"])
            {
                using var writer = new StreamWriter(archive.CreateEntry(file).Open());
                // GetFileName strips the "../", so the last name differs from itself and gets an
                // empty entry instead of hotel content. Its path points outside the folder it is
                // unpacked into.
                writer.Write(Path.GetFileName(file) == file ? ContentFiles.ReadText(HotelDesign.PathOf(HotelId.Hotel_2, file)) : "");
            }
        }

        return bytes.ToArray();
    }

    private void Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (Exception failure) when (failure is IOException or SocketException or InvalidOperationException)
            {
                // The game hung up, or the server was stopped.
            }
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        // The space at the end makes the path match in full. A connection closed before any line
        // arrives yields null and counts as unknown.
        var isKnown = reader.ReadLine()?.StartsWith($"GET /{MirvexSdk.BuildVersion}/IOS/Hotel_2.zip ") == true && manner != Manner.NotFound;
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        // Zeros of the right length pass a size check and fail only against the hash.
        var body = !isKnown ? [] : manner == Manner.WrongBytes ? new byte[zip.Length] : zip;
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {(isKnown ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        // The header promises the full length while Cuts and Stalls send half. Cuts then closes
        // the connection; Stalls keeps it open.
        stream.Write(body.AsSpan(0, manner is Manner.Cuts or Manner.Stalls ? body.Length / 2 : body.Length));
        if (manner == Manner.Stalls)
        {
            // Returns when the game gives up and closes the connection.
            stream.ReadByte();
        }
    }
}
