namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// Measures whole frames of a busy hotel while the player walks through its fullest view, in each quality and window size.
/// Every setting walks the same stretch of the walk, from one of two places: the views at its two ends can differ much in
/// cost, and a setting timed at the dearer end would seem dearer itself. The turns start at each place twice in each order of
/// the settings, so that a change in the machine's load or in the game falls on all of them alike on average. Within a turn
/// the sizes of one quality take turns over short slices of the stretch, each size walking each slice right after the other:
/// a slow spell of the machine, or the crowd that the game has moved on to, is then met by every size alike, and the ratio of
/// two sizes is of frames drawn moments apart. The floor is measured in one turn at each place, right after its quality's
/// whole frames. It is drawn by a renderer of its own: drawn by the game's, the floor's one mesh would be all the still things
/// that the renderer keeps, and the game's own would be merged again and its interface painted anew in the frames after it,
/// which a player's renderer, drawing one game, never does.
/// </summary>
internal sealed class FrameBench(GlWindow window, IReadOnlyDictionary<Quality, GameRenderer> renderers, GameRenderer floorRenderer)
{
    public static readonly PixelSize Landscape = new(1280, 720);
    public static readonly PixelSize Desktop = new(1920, 1080);
    public static readonly PixelSize[] Sizes = [PixelSize.Portrait, Landscape, Desktop];

    /// <summary>The walk's places that the turns start at, spread over it.</summary>
    private const int Places = 2;

    /// <summary>Each place twice in each order, so that the whole frames meet more of the machine's spells of load.</summary>
    private const int Turns = 4 * Places;

    /// <summary>The first turns, one at each place, in which the interface's share, the floor and the still frame are measured.</summary>
    private const int SideTurns = Places;

    /// <summary>
    /// Each quality has a renderer of its own, and the one that was idle finds much changed: what changed rests some frames
    /// before it is merged with what stands still again. A window that keeps its renderer never sees that.
    /// </summary>
    private const int WarmUpFrames = 30;

    /// <summary>The measured stretch of a turn, the frames right after the warm-up's, in slices that the sizes take turns at.</summary>
    private const int Slices = 4;
    private const int FramesInSlice = 5;
    private const int FramesInTurn = Slices * FramesInSlice;

    /// <summary>The frames before a slice in a new size, which are not measured.</summary>
    private const int SettleFrames = 3;

    private const float SurveyStep = 4;
    private const float WalkReach = 4;
    private const float WalkSpeed = 5;

    /// <summary>The seconds of one walk there and back.</summary>
    private const float WalkPeriod = 2 * MathF.PI * WalkReach / WalkSpeed;

    /// <summary>The frames of one round of the walk.</summary>
    private static readonly int WalkRoundFrames = (int)MathF.Ceiling(WalkPeriod * BenchGame.FramesPerSecond);

    public List<Setting> Measure(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        Resize(Landscape);
        var (busiest, mostDrawCalls) = Survey(renderers[Quality.Low]);
        var player = BenchGame.Hotel.playerCharacter.Node;
        var walked = 0f;
        void Walk()
        {
            game.Frame();
            walked += 1f / BenchGame.FramesPerSecond;
            player.Position = busiest + Vector3.UnitZ * WalkReach * MathF.Sin(walked * WalkSpeed / WalkReach);
        }

        // The camera's glide to the place is no part of the walk.
        player.Position = busiest;
        game.Run(2);

        // Each renderer first draws a whole round of the walk in the widest view, so that the room it grows for the fullest
        // picture of the walk, as for the figures' triangles, is grown before anything is measured, as in a player's first
        // seconds, and not in whichever turn first meets that picture.
        foreach (var renderer in renderers.Values)
        {
            for (var i = 0; i < WalkRoundFrames; i++)
            {
                WholeFrame.Make(window, renderer, Walk);
            }
        }

        Dictionary<(Quality, PixelSize), List<WholeFrame>> frames = [];
        Dictionary<(Quality, PixelSize), (long Bytes, int Frames)> allocated = [];
        Dictionary<(Quality, PixelSize), List<double>> interfaceMs = [];
        Dictionary<PixelSize, List<FloorBench.Floor>> floors = [];

        // The whole frames of the turns that the floor was measured in, which it is held against.
        Dictionary<PixelSize, List<WholeFrame>> besideFloors = [];
        Dictionary<(Quality, PixelSize), int> stillShadows = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            // Every other turn goes the other way round, so that what drifts in the game while it is measured, such as the guests
            // that come and go, falls on every setting alike on average: places 0, 1, 1, 0 and so on, each met in both orders.
            var forward = turn % 2 == 0;
            var start = WalkPeriod * (((turn + 1) / 2) % Places) / Places;
            PixelSize[] sizes = forward ? Sizes : [.. Enumerable.Reverse(Sizes)];
            foreach (var (quality, renderer) in forward ? renderers : Enumerable.Reverse(renderers))
            {
                // Sizes the window for the walk to come to a place: a new size repaints the whole interface in its first frame,
                // and the camera catches up with the step back of the walk, in the frames before it.
                void Settle(PixelSize size, float to)
                {
                    Resize(size);
                    walked = to - (SettleFrames / (float)BenchGame.FramesPerSecond);
                    for (var i = 0; i < SettleFrames; i++)
                    {
                        WholeFrame.Make(window, renderer, Walk);
                    }
                }

                // The quality's warm-up walks up to the stretch that is measured.
                Resize(sizes[0]);
                walked = start;
                for (var i = 0; i < WarmUpFrames; i++)
                {
                    WholeFrame.Make(window, renderer, Walk);
                }

                // The sizes take turns over short slices of the stretch, each walking the same slice, so that a slow spell of
                // the machine or a change in the crowd falls on every size alike.
                for (var slice = 0; slice < Slices; slice++)
                {
                    foreach (var size in slice % 2 == 0 ? sizes : Enumerable.Reverse(sizes))
                    {
                        Settle(size, start + ((WarmUpFrames + (slice * FramesInSlice)) / (float)BenchGame.FramesPerSecond));
                        // Made before the count starts, so that the bytes are the game's and the renderer's alone.
                        var drawn = new WholeFrame[FramesInSlice];
                        var before = GC.GetTotalAllocatedBytes(precise: true);
                        for (var i = 0; i < drawn.Length; i++)
                        {
                            drawn[i] = WholeFrame.Make(window, renderer, Walk);
                        }

                        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
                        var setting = (quality, size);
                        (frames.TryGetValue(setting, out var list) ? list : frames[setting] = []).AddRange(drawn);
                        var (sum, count) = allocated.GetValueOrDefault(setting);
                        allocated[setting] = (sum + bytes, count + FramesInSlice);
                    }
                }

                if (turn >= SideTurns)
                {
                    continue;
                }

                foreach (var size in sizes)
                {
                    // Right after the stretch, as its frames would come.
                    Settle(size, start + ((WarmUpFrames + FramesInTurn) / (float)BenchGame.FramesPerSecond));
                    var setting = (quality, size);
                    (interfaceMs.TryGetValue(setting, out var costs) ? costs : interfaceMs[setting] = []).Add(InterfaceMs(renderer, Walk));
                    if (quality == Quality.Low)
                    {
                        var turnFrames = frames[setting].TakeLast(FramesInTurn).ToList();
                        var floor = FloorBench.Measure(window, renderer, floorRenderer, (int)turnFrames.Average(frame => frame.Triangles), log);
                        (floors.TryGetValue(size, out var turns) ? turns : floors[size] = []).Add(floor);
                        (besideFloors.TryGetValue(size, out var beside) ? beside : besideFloors[size] = []).AddRange(turnFrames);
                        game.Frame();
                    }

                    // The same picture again, with nothing moved in between.
                    WholeFrame.Make(window, renderer, step: null);
                    var still = WholeFrame.Make(window, renderer, step: null).ShadowTexels;
                    stillShadows[setting] = Math.Max(stillShadows.GetValueOrDefault(setting), still);
                }
            }
        }

        double BytesPerSecond((Quality, PixelSize) setting) =>
            allocated[setting].Bytes * BenchGame.FramesPerSecond / (double)allocated[setting].Frames;
        return [.. frames.Select(entry => Setting.Of(
            hotel, entry.Key, entry.Value, BytesPerSecond(entry.Key), interfaceMs[entry.Key].Average(), floors, besideFloors,
            stillShadows[entry.Key], mostDrawCalls))];
    }

    /// <summary>Sizes the window and tells the game, whose interface lays itself out anew.</summary>
    private void Resize(PixelSize size)
    {
        window.Resize(size);
        if (window.Size != size)
        {
            throw new DisplayException($"The window could not be made {size.Width}x{size.Height}; the screen may be too small.");
        }

        Display.Current.Size = size.ToVector();
    }

    /// <summary>Looks from beside all that can be bought: where most triangles show, and the most draw calls anywhere.</summary>
    private static (Vector3 Busiest, int DrawCalls) Survey(GameRenderer renderer)
    {
        var (hotel, camera) = (BenchGame.Hotel, Camera.Main!.Node);
        var offset = camera.Position - hotel.playerCharacter.Node.Position;
        var views = hotel.UpgradableObjects.Select(item => item.Node.Position).Append(hotel.playerCharacter.Node.Position)
            .Select(place => Vector3.Round(place.Flat() / SurveyStep) * SurveyStep)
            .Distinct()
            .Select(place =>
            {
                // The first picture after a leap has all shadows to make anew, which a walking player never sees.
                camera.Position = place + offset;
                renderer.DrawToWindow();
                renderer.DrawToWindow();
                return (Place: place, renderer.Stats.Triangles, renderer.Stats.DrawCalls);
            })
            .ToList();
        return (views.MaxBy(view => view.Triangles).Place, views.Max(view => view.DrawCalls));
    }

    /// <summary>
    /// What the interface adds to a frame of the walk: the median over pairs of frames, one drawn with it and the next without,
    /// so that a change in the machine's load falls on both.
    /// </summary>
    private double InterfaceMs(GameRenderer renderer, Action step)
    {
        var added = new double[FramesInTurn];
        try
        {
            for (var i = 0; i < added.Length; i++)
            {
                var with = WholeFrame.Make(window, renderer, step).Total;
                renderer.DrawsInterface = false;
                added[i] = with - WholeFrame.Make(window, renderer, step).Total;
                renderer.DrawsInterface = true;
            }
        }
        finally
        {
            renderer.DrawsInterface = true;
        }

        return Spread.MedianOf(added);
    }

    /// <summary>
    /// The figures of one hotel in one quality and size: means of whole frames and their parts, and the frame that one in a
    /// hundred is slower than. The floor, measured in low quality only, is the same picture at its cheapest, its mean over the
    /// turns that it was measured in, and it is held against the whole frames of those turns alone, so that both met the same
    /// spells of the machine's load. The shadow texels are those drawn again in a frame of the walk, and in a frame in which
    /// nothing had moved.
    /// </summary>
    public sealed record Setting(
        HotelId Hotel,
        Quality Quality,
        PixelSize Size,
        double WholeMs,
        double SlowMs,
        double SimulationMs,
        double DrawingMs,
        double PresentMs,
        int Triangles,
        int DrawCalls,
        double ShadowTexels,
        int StillShadowTexels,
        double BytesPerSecond,
        double InterfaceMs,
        double? FloorMs,
        double? WholeMsBesideFloor,
        int? FloorTriangles)
    {
        public string Name => FrameBench.Name(Quality, Size);

        public static Setting Of(
            HotelId hotel,
            (Quality Quality, PixelSize Size) setting,
            List<WholeFrame> frames,
            double bytesPerSecond,
            double interfaceMs,
            Dictionary<PixelSize, List<FloorBench.Floor>> floors,
            Dictionary<PixelSize, List<WholeFrame>> besideFloors,
            int stillShadowTexels,
            int mostDrawCalls) => new(
            hotel,
            setting.Quality,
            setting.Size,
            frames.Average(frame => frame.Total),
            frames.Select(frame => frame.Total).Order().ElementAt(frames.Count * 99 / 100),
            frames.Average(frame => frame.Simulation),
            frames.Average(frame => frame.Drawing),
            frames.Average(frame => frame.Present),
            (int)frames.Average(frame => frame.Triangles),
            Math.Max(mostDrawCalls, frames.Max(frame => frame.DrawCalls)),
            frames.Average(frame => frame.ShadowTexels),
            stillShadowTexels,
            bytesPerSecond,
            interfaceMs,
            setting.Quality == Quality.Low ? floors[setting.Size].Average(floor => floor.Milliseconds) : null,
            setting.Quality == Quality.Low ? besideFloors[setting.Size].Average(frame => frame.Total) : null,
            setting.Quality == Quality.Low ? (int)floors[setting.Size].Average(floor => floor.Triangles) : null);
    }

    public static string Name(Quality quality, PixelSize size) => $"{quality.ToString().ToLowerInvariant()} {size.Width}x{size.Height}";
}
