/*
 * Parses the gallery verb's options, picks the pictures whose names match, and draws each one to a
 * PNG in the output folder. Create ties the options to Run, which opens one window and one
 * renderer for the whole run, while TryDraw gives each picture a fresh studio and a fresh log.
 * Progress and failures go to the error stream, and standard output gets a line of JSON with the
 * number drawn. The exit code is 0 only when every chosen picture was drawn without a problem.
 */
using System.CommandLine;
using System.Text.Json;
using SkiaSharp;

namespace Velvora.Playtest.Gallery;

/// <summary>The verb that draws every page's pictures with the real renderer.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write the pictures to.", Required = true };
        var only = new Option<string>("--only") { Description = "Draw only the pictures whose name holds this text." };
        var size = CommonOptions.Size();
        var language = CommonOptions.Language();
        var quality = CommonOptions.Quality();
        var command = new Command("gallery", "Draws screens, popups, hotels and models.") { folder, size, language, only, quality };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            given.GetValue(quality) ?? Quality.High,
            new GameOptions
            {
                Logger = new LogRecorder(),
                ScreenSize = (given.GetValue(size) ?? PixelSize.Portrait).ToVector(),
                Language = given.GetValue(language) ?? Language.English,
            }));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, Quality quality, GameOptions options)
    {
        // Every name contains the empty text, so leaving out --only chooses all the pictures. Case
        // is ignored: "BAR" picks both "service-bar" and "service-bar-whole".
        var chosen = GalleryPicture.All.Where(picture => picture.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name holds \"{only}\".");
            return 1;
        }

        try
        {
            using var window = new GlWindow(PixelSize.Portrait);
            using var renderer = new GameRenderer(window, quality);
            folder.Create();
            // The counting does the drawing, since TryDraw is the predicate and runs once per
            // picture. If one of ten fails, the JSON says 9 and the exit code is 1.
            var drawn = chosen.Count(picture => TryDraw(picture, renderer, options, Path.Combine(folder.FullName, picture.Name + ".png")));
            Console.WriteLine(JsonSerializer.Serialize(new { pictures = drawn }));
            return drawn == chosen.Count ? 0 : 1;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>False when the staging threw or logged an error; the gallery goes on to the next picture all the same.</summary>
    private static bool TryDraw(GalleryPicture picture, GameRenderer renderer, GameOptions options, string path)
    {
        var log = new LogRecorder();
        var problems = new List<string>();
        try
        {
            // The copied options carry this picture's own log, so an error counts only against the
            // picture that logged it.
            using var studio = new Studio(options with { Logger = log });
            picture.Stage(studio);
            studio.Frames();
            // Read after the staging, which may have resized the display.
            var size = Display.Current.Size;
            using var bitmap = renderer.Capture(new PixelSize((int)size.X, (int)size.Y));
            WriteLabels(bitmap, studio);
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
            Console.Error.WriteLine($"{picture.Name}: {renderer.Stats.DrawCalls} draw calls, {renderer.Stats.Triangles} triangles");
        }
        catch (Exception exception)
        {
            problems.Add(exception.ToString());
        }

        // A picture whose staging only logged an error has already been written, yet still counts
        // as failed. An error logged on many frames is printed once.
        problems.AddRange(log.Errors.Distinct());
        problems.ForEach(problem => Console.Error.WriteLine($"{picture.Name} failed: {problem}"));
        return problems.Count == 0;
    }

    private static void WriteLabels(SKBitmap bitmap, Studio studio)
    {
        using var canvas = new SKCanvas(bitmap);
        using var font = Fonts.Bold(13);
        using var paint = new SKPaint { Color = Color.Hex(0x3A3350), IsAntialias = true };
        foreach (var (point, text) in studio.Labels)
        {
            var place = Camera.Main!.WorldToScreenPoint(point);
            // Screen points count up from the bottom and bitmap rows down from the top, so Y is
            // flipped. Text is drawn from its baseline, so adding the font's size puts it below
            // the point: 300 in a bitmap 1000 high becomes 700, plus 13.
            canvas.DrawText(text, place.X, bitmap.Height - place.Y + font.Size, SKTextAlign.Center, font, paint);
        }
    }
}
