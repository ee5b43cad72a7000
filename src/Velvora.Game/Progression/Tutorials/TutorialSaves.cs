namespace Velvora.Game.Progression.Tutorials;

/// <summary>The stored list of completed tutorial steps.</summary>
public static class TutorialSaves
{
    private const string Key = "TutorialCompletedStates";
    private const string LegacyStepKey = "tutorialStep_Hotel_1";

    private static readonly (int FromStep, TutorialService.TutorialStateNew State)[] LegacySteps =
    [
        (2, TutorialService.TutorialStateNew.FirstCustomerServe),
        (2, TutorialService.TutorialStateNew.BuyNewRoom),
        (2, TutorialService.TutorialStateNew.SecondCustomerServe),
        (7, TutorialService.TutorialStateNew.ToiletFill),
        (9, TutorialService.TutorialStateNew.VipServe),
        (10, TutorialService.TutorialStateNew.SecondHotelShow),
        (11, TutorialService.TutorialStateNew.VendingServe),
        (13, TutorialService.TutorialStateNew.PoolTowelsServe),
    ];

    private static readonly (string Key, TutorialService.TutorialStateNew State)[] LegacyFlags =
    [
        ("WasGoalButtonShown", TutorialService.TutorialStateNew.GoalButtonUse),
        ("WasGuestsTutorialShown", TutorialService.TutorialStateNew.SpecialGuestServe),
    ];

    // The entry stays the only record, but facilities ask often, so it is parsed only when its text has changed.
    public static List<TutorialService.TutorialStateNew> TutorialCompletedStates
    {
        get
        {
            var parsed = Runtime.Slot<ParsedEntry>();
            var text = Prefs.GetString(Key, "");
            if (text != parsed.text)
            {
                parsed.states = StoredJson.Read<List<TutorialService.TutorialStateNew>>(Key) ?? [];
                parsed.text = text;
            }

            return parsed.states;
        }

        set => StoredJson.Write(Key, value);
    }

    public static bool Contains(TutorialService.TutorialStateNew state) => TutorialCompletedStates.Contains(state);

    public static void Add(TutorialService.TutorialStateNew state)
    {
        if (!Contains(state))
        {
            TutorialCompletedStates = [.. TutorialCompletedStates, state];
        }
    }

    /// <summary>Moves the progress of a save that counted tutorial steps with one number into the list.</summary>
    public static void CheckDepricatedPrefs()
    {
        if (!Prefs.HasKey(LegacyStepKey))
        {
            return;
        }

        var reached = Prefs.GetInt(LegacyStepKey);
        foreach (var (_, state) in LegacySteps.Where(step => reached >= step.FromStep))
        {
            Add(state);
        }

        Prefs.DeleteKey(LegacyStepKey);
        foreach (var (key, state) in LegacyFlags)
        {
            if (Prefs.GetInt(key) == 1)
            {
                Add(state);
            }

            Prefs.DeleteKey(key);
        }
    }

    /// <summary>The stored text and the steps read from it, so that it is parsed only when it changes.</summary>
    private sealed class ParsedEntry
    {
        public string text = "";
        public List<TutorialService.TutorialStateNew> states = [];
    }
}
