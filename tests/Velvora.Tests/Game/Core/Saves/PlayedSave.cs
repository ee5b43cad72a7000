namespace Velvora.Tests.Game.Core.Saves;

/// <summary>A save that the autoplayer has made with every feature on, and trial starts over spoilt copies of it.</summary>
public sealed class PlayedSave
{
    private const int FramesPerSecond = 24;
    private const float SettleSeconds = 20;
    private const float TrialSeconds = 5;

    private readonly TimeSpan played;

    public PlayedSave()
    {
        var options = new PlayOptions { TakesAds = true, FramesPerSecond = FramesPerSecond, Config = ConfigFile.Of(Switches) };
        using (var run = new Playthrough(Goal.Of("Hotel_2:6"), options))
        {
            run.MustReach(limitSeconds: 3 * 3600);
            run.AimAt(Goal.Of("Hotel_2:max"));
            run.PlayUntil(() => false, SettleSeconds);
            played = TimeSpan.FromSeconds(run.Chronicle.GameSeconds);
        }

        Entries = options.Medium.Load(_ => { });
        var reads = new KeyRecorder();
        var watched = new Dictionary<string, StoredValue>(Entries, reads);
        reads.Keys.Clear();
        Sound = Try(watched, Switches);
        KeysInUse = reads.Keys;
    }

    public static Dictionary<string, object> Switches => new()
    {
        [nameof(MirvexGameConfig.areTimeBoostersEnabled)] = 1,
        [nameof(MirvexGameConfig.areDayResultsEnabled)] = 1,
        [nameof(MirvexGameConfig.isHalloweenEnabled)] = 1,
    };

    public Dictionary<string, StoredValue> Entries { get; }

    /// <summary>The keys that a trial asks for, whether the save holds them or not.</summary>
    public HashSet<string> KeysInUse { get; }

    /// <summary>The start over the save as it is.</summary>
    public Outcome Sound { get; }

    /// <summary>Starts the game, lets the autoplayer play a moment, and closes it.</summary>
    public Outcome Try(Dictionary<string, StoredValue> entries, Dictionary<string, object> config)
    {
        var game = new RunningGame(
            options => options with { Medium = new Copy(entries), RemoteConfig = ConfigFile.Of(config) }, waitForHotel: false);
        game.FrameSeconds = 1f / FramesPerSecond;
        Dictionary<string, double> progress = [];
        try
        {
            using var host = game.Host;
            game.Clock.Advance(played + TimeSpan.FromMinutes(1));
            game.WaitForHotel();
            progress = Progress(game.Data);
            var player = new Autoplayer(Goal.Of("Hotel_2:max"), true);
            for (var end = Time.Elapsed + TrialSeconds; Time.Elapsed < end; game.Frames())
            {
                player.Look();
                player.Act();
            }
        }
        catch (Exception failure)
        {
            game.Log.Errors.Add(failure.ToString());
        }

        return new Outcome(game.Log, progress);
    }

    /// <summary>What is wrong with a trial: an error, silence about the damage, or a loss of progress that is kept elsewhere.</summary>
    /// <param name="spoilt">The key, followed by the path of the member if only that was spoilt.</param>
    public string? FaultOf(Outcome outcome, string spoilt, bool mustBeLogged)
    {
        if (outcome.Log.Errors is [var error, ..])
        {
            return string.Join('\n', error.Split('\n').Take(5));
        }

        // A record that has lost its id is lost as a whole, and money that is owed is part of its currency's balance.
        var scope = spoilt.Replace("/Id", "", StringComparison.Ordinal).Replace("MoneyOwed_", "", StringComparison.Ordinal);
        var lost = Sound.Progress.Keys.Where(place => !place.StartsWith(scope, StringComparison.Ordinal)
            && !scope.StartsWith(place, StringComparison.Ordinal)
            && outcome.Progress[place] < Sound.Progress[place]);
        if (lost.FirstOrDefault() is { } changed)
        {
            return $"{changed} went from {Sound.Progress[changed]} to {outcome.Progress[changed]}";
        }

        return mustBeLogged && outcome.Complaints.Count() <= Sound.Complaints.Count() ? "nothing was logged" : null;
    }

    /// <summary>What a player would miss, by the place where it is stored.</summary>
    internal static Dictionary<string, double> Progress(GameData data)
    {
        var progress = Enum.GetValues<Currency>().ToDictionary(currency => $"{currency}", data.wallet.GetExactValue);
        progress["TutorialCompletedStates"] = Enum.GetValues<TutorialService.TutorialStateNew>().Count(TutorialSaves.Contains);
        progress["savedGame/unlockedHotels"] = data.Unlockedhotels.Count;
        progress["savedGame/unlockedTransport"] = data.GetUnlockedTransport().Count;
        AddOfHotels(nameof(HotelData.UpgradeLevel), hotel => hotel.UpgradeLevel);
        AddOfHotels(nameof(HotelData.PrestigeLevel), hotel => hotel.PrestigeLevel);
        AddOfHotels(nameof(HotelData.unlockItems), hotel => hotel.unlockItems.Count);
        AddOfHotels(nameof(HotelData.unlockConcierge), hotel => hotel.unlockConcierge.Count);
        AddOfHotels(nameof(HotelData.unlockedRooms), hotel => hotel.unlockedRooms.Sum(room => (long)room.roomLevel));
        AddOfHotels(nameof(HotelData.unlockedCleaners), hotel => hotel.unlockedCleaners.Sum(post => (long)post.level));
        AddOfHotels(nameof(HotelData.unlockedSuppliers), hotel => hotel.unlockedSuppliers.Sum(post => (long)post.level));
        return progress;

        void AddOfHotels(string member, Func<HotelData, long> figure) =>
            progress[$"savedGame/HotelData/*/{member}"] = data.savedGameData.HotelData.Sum(figure);
    }

    /// <summary>What a trial logged, and the progress that it found.</summary>
    public sealed record Outcome(LogRecorder Log, Dictionary<string, double> Progress)
    {
        public IEnumerable<string> Complaints =>
            Log.Warnings.Concat(Log.Lines.Where(line => line.StartsWith("Problem", StringComparison.Ordinal)));
    }

    /// <summary>A medium that starts from given entries.</summary>
    private sealed class Copy(Dictionary<string, StoredValue> stored) : IStoreMedium
    {
        public Dictionary<string, StoredValue> Load(Action<StoreNotice> report) => stored;

        public void Write(Dictionary<string, StoredValue> entries, HashSet<string> changedKeys)
        {
        }

        public void Dispose()
        {
        }
    }

    /// <summary>As the comparer of the store's entries it hears of every key that is looked up.</summary>
    private sealed class KeyRecorder : IEqualityComparer<string>
    {
        public HashSet<string> Keys { get; } = [];

        public bool Equals(string? x, string? y) => x == y;

        public int GetHashCode(string obj)
        {
            Keys.Add(obj);
            return obj.GetHashCode(StringComparison.Ordinal);
        }
    }
}
