/*
 * Initialize runs after DebuggingEnabled has been decided: it reads the flag once and, if it is
 * set, instantiates the console under the UI controller's node. The nested options object exists
 * either way and does its work through the current session, the service locator and static state,
 * so it holds only the two numbers chosen beforehand. Hotel must be set before LoadHotel and
 * Language before ChangeLanguafe, because those methods take no argument.
 */
namespace Velvora.Game.Core.Debugging;

/// <summary>Holds the developer's operations, and puts their console on the screen of a game that was started for debugging.</summary>
public sealed class DebugOptionsHelper
{
    public static DebugOptionsHelper Current => Runtime.Slot<DebugOptionsHelper>();

    public bool DebuggingEnabled { get; set; }

    public CheatOptions Options { get; } = new();

    /// <summary>
    /// Setting DebuggingEnabled after this call adds no console, since the flag is not looked at
    /// again here.
    /// </summary>
    public void Initialize()
    {
        if (DebuggingEnabled)
        {
            AssetCatalog.Current.Get<Template>(DebugConsole.TemplateKey).Instantiate(UIController.Instance.Node);
        }
    }

    /// <summary>Short cuts for trying the game out. Most of them need a loaded hotel.</summary>
    public sealed class CheatOptions
    {
        private const string Place = "debug";
        private const float MoneyAmount = 100_000;
        private const float TicketsAmount = 10;
        private const float TokensAmount = 10;
        private const float GemsAmount = 250;
        private const int StarsAmount = 5;
        private const float StarsDelay = 0.85f;

        private static readonly Language[] Languages = Enum.GetValues<Language>();

        /// <summary>The number of the <see cref="HotelId"/> that <see cref="LoadHotel"/> enters.</summary>
        public int Hotel
        {
            get;
            // Limits the number to the span from Hotel_1 to the highest defined HotelId, because
            // LoadHotel casts it to the enum without another check.
            set => field = Math.Clamp(value, (int)HotelId.Hotel_1, (int)Enum.GetValues<HotelId>().Max());
        } = (int)HotelId.Hotel_1;

        /// <summary>The number of the language that <see cref="ChangeLanguafe"/> switches to.</summary>
        public int Language
        {
            get;
            // Keeps the value a valid index into Languages: with 12 languages, 12 becomes 11 and
            // -1 becomes 0.
            set => field = Math.Clamp(value, 0, Languages.Length - 1);
        }

        /// <summary>
        /// Looked up at each use and not kept, so an operation acts on the session that is current
        /// when it is called.
        /// </summary>
        private static GameSession Session => GameSession.Current;

        private static GameData Data => Session.GameData;

        public void ClearPreferences()
        {
            Log.Info("The save is wiped. Nothing more is saved until the next start.");
            Prefs.Store.Wipe();
        }

        public void AddMoney() => Add(Currency.Dollar, MoneyAmount);

        public void AddStars() => Session.CollectStars(StarsAmount, Vector3.Zero, Place, StarsDelay);

        public void AddTickets() => Add(Currency.Ticket, TicketsAmount);

        public void AddTokens() => Add(Currency.Token, TokensAmount);

        public void AddSpooky() => Add(Currency.SpookyDollar, MoneyAmount);

        public void AddGems() => Add(Currency.Gem, GemsAmount);

        public void RefreshQuests() => ServiceLocator<QuestsService>.Get().RefreshQuests();

        public void EndDay() => Session.Hotel.DayResultsController.ForceEndDay();

        public void LoadHotel()
        {
            // The hotel is copied to a local, so changing the number while the check is pending
            // cannot load a different hotel from the one checked.
            var (hotels, hotel) = (ServiceLocator<HotelsController>.Get(), (HotelId)Hotel);
            hotels.TryLoadHotel(hotel, isPresent =>
            {
                if (isPresent)
                {
                    hotels.LoadHotel(hotel.ToString()).Forget();
                }
            });
        }

        public void ChangeLanguafe()
        {
            // The language has to change before the texts are retranslated. Both scenes are
            // searched, inactive nodes included, so that closed panels do not reopen in the old
            // language.
            MirvexSdk.Language = Languages[Language];
            foreach (var scene in new[] { Stage.Current.Persistent, Stage.Current.Active })
            {
                scene.Root.FindAllBelow<LocalizedText>(includeInactive: true).ForEach(text => text.Retranslate());
            }
        }

        /// <summary>
        /// Toggles between no ride and one fixed ride; a different ride already set counts as set
        /// and goes back to None.
        /// </summary>
        public void SetPermanentTransport() =>
            Data.SetPermanentTransport(Data.GetPermanentTransport() == TransportType.None ? TransportType.Rolvane : TransportType.None);

        public void SwitchSkin() => Data.SetPlayerSkin(
            Data.GetPlayerSkin() == PlayerSkinType.PlayerSkinDefault ? PlayerSkinType.PlayerSkinGold : PlayerSkinType.PlayerSkinDefault);

        public void UnlockAll() => Session.Hotel.UnlockAll();

        public void CompleteTutorial() => ServiceLocator<TutorialService>.Get().CompleteAllTutorials();

        public void CleanDownloadedBundlesOnNextStart() => Boot.ShouldCleanDownloadedContent = true;

        private static void Add(Currency currency, float amount)
        {
            // The event goes out before the money is collected, because it carries the balance
            // from before the change.
            Session.Events.Emit(new CurrencyChangeEvent(Place, amount, Data.wallet.GetExactValue(currency), currency, false));
            Session.CollectMoney(new Price(currency, amount));
        }
    }
}
