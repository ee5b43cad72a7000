/*
 * Builds the template of a debug popup: a small DEV button, and a card whose two-column grid holds
 * action buttons and number fields. Register hands Build to the catalog as a delegate, and Build
 * makes the whole tree and gives the open button, close button and panel to a DebugConsole
 * component. The widgets all work on one options object, held by their click handlers: the fields
 * change its Hotel and Language, and the buttons call its methods.
 */
namespace Velvora.Content.DeveloperTools;

/// <summary>The debug console. No player sees it, so its words are not in the text tables. A widget is named after its member.</summary>
internal sealed class DebugConsoleContent : IContentModule
{
    private const float RowHeight = 104;
    private const float StepWidth = 88;
    private const float Gap = 24;

    /// <summary>
    /// Two cells and the gap between them fill the body exactly: (BodyWidth - 24) / 2 each.
    /// </summary>
    private static readonly At Half = At.Size((PopupCard.BodyWidth - Gap) / 2, RowHeight);

    public void Register(AssetCatalog assets) => assets.AddTemplate(DebugConsole.TemplateKey, Build);

    private static Node Build()
    {
        // Read once per build and captured by the handlers below, so later clicks keep acting on
        // this object even if Current changes.
        var cheats = DebugOptionsHelper.Current.Options;
        var root = new Node(DebugConsole.TemplateKey);
        root.Add(new UiRect());
        root.Add(new UiCanvas { Order = UiOrder.DebugConsole });
        var open = root.Button(Tone.Grey, At.TopLeft(168, 32, 120, 128));
        open.Face().Caption(default, At.Fill(8), TextSize.Small, on: Tone.Grey).SetValue("DEV");

        var card = new PopupCard(default, Tone.Grey);
        card.Title.SetValue("Debug console");
        var grid = card.Body.Grid(2, Gap);
        // The button's node takes the name of the method behind run, so pass a method itself, as
        // all the calls below do; a lambda would give the node an unreadable name.
        void Operation(string label, Tone tone, Action run, bool closes = false)
        {
            var button = grid.Button(tone, Half);
            button.Node.Name = run.Method.Name;
            button.Face().Caption(default, At.Fill(16, 6, 16, 6), TextSize.Small + 4, on: tone).SetValue(label);
            button.OnClick += () =>
            {
                // Set before run, so the card is already hidden when a closing operation starts.
                // Without closes this sets an open card active again, which changes nothing.
                card.Root.SetActive(!closes);
                run();
            };
        }

        Operation("Add money", Tone.Green, cheats.AddMoney);
        Operation("Add spooky money", Tone.Green, cheats.AddSpooky);
        Operation("Add tickets", Tone.Green, cheats.AddTickets);
        Operation("Add tokens", Tone.Green, cheats.AddTokens);
        Operation("Add gems", Tone.Violet, cheats.AddGems);
        Operation("Add stars", Tone.Gold, cheats.AddStars);
        Operation("Unlock all", Tone.Teal, cheats.UnlockAll, closes: true);
        Operation("Complete tutorial", Tone.Teal, cheats.CompleteTutorial);
        Operation("Refresh quests", Tone.Teal, cheats.RefreshQuests);
        // The label is chosen when the tree is built; the button calls EndDay in either case.
        Operation(DayResultsController.IsEnabled ? "End day" : "End day (days are off)", Tone.Teal, cheats.EndDay, closes: true);
        Operation("Switch ride", Tone.Teal, cheats.SetPermanentTransport, closes: true);
        Operation("Switch skin", Tone.Teal, cheats.SwitchSkin, closes: true);
        // The addition is evaluated first, so the name after the colon belongs to the new number
        // and not to the one before the step.
        Number(grid, nameof(cheats.Hotel), by => $"{cheats.Hotel += by}: {(HotelId)cheats.Hotel}");
        Operation("Load hotel", Tone.Orange, cheats.LoadHotel, closes: true);
        Number(grid, nameof(cheats.Language), by => $"{cheats.Language += by}: {(Language)cheats.Language}");
        Operation("Change language", Tone.Orange, cheats.ChangeLanguafe);
        Operation("Clear downloads", Tone.Red, cheats.CleanDownloadedBundlesOnNextStart);
        Operation("Wipe the save", Tone.Red, cheats.ClearPreferences);

        // The card starts hidden, which leaves the DEV button alone on the screen.
        card.Root.SetActive(false);
        return root.Add(new DebugConsole { openButton = open, closeButton = card.Close, panel = root.Attach(card.Root) }).Node;
    }

    /// <param name="change">Adds to the number, and returns what to show for it.</param>
    private static void Number(Node grid, string name, Func<int, string> change)
    {
        var field = grid.Well(Half);
        field.Name = name;
        // Inset by 88 + 6 = 94 on both sides, which keeps the text clear of the two step buttons.
        var shown = field.Label(default, At.Fill(StepWidth + 6, 6, StepWidth + 6, 6), TextSize.Small);
        // A step of zero gives the starting text without altering the option.
        shown.SetValue(change(0));
        void Stepper(At place, string sign, int by)
        {
            var button = field.Button(Tone.Orange, place);
            button.Face().Caption(default, At.Fill(), TextSize.Large, on: Tone.Orange).SetValue(sign);
            button.OnClick += () => shown.SetValue(change(by));
        }

        Stepper(At.Left(0, StepWidth, RowHeight), "-", -1);
        Stepper(At.Right(0, StepWidth, RowHeight), "+", 1);
    }
}
