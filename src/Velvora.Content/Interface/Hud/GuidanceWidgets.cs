/*
 * Builds three HUD widgets by the same steps: lay out the visible parts in the given node, then
 * add the controller component that holds them and return it, so that the caller can pass it to
 * the screen.
 */
namespace Velvora.Content.Interface.Hud;

/// <summary>The HUD's goal button, quests button and day timer.</summary>
internal static class GuidanceWidgets
{
    public static GoalButton Goal(Node place)
    {
        var button = place.IconButton(Tone.Teal, HudPlaces.SideButton, Icons.Goal);
        return button.Node.Add(new GoalButton
        {
            button = button,
            buttonImage = button.Icon(),
            iconDefault = Icons.Goal,
            iconSemitransparent = Icons.FaintGoal,
        });
    }

    public static DailyQuestsButton Quests(Node column)
    {
        var button = column.IconButton(Tone.Teal, HudPlaces.SideButton, Icons.Quests);
        return button.Node.Add(new DailyQuestsButton { button = button, alertIcon = button.Node.Badge().Root });
    }

    public static DayResultsUIController DayTimer(Node place)
    {
        // The dial is 116 high in a place of 72, so it reaches 44 below it. Ring, sun and time are
        // added in this order, which puts the time on top.
        var dial = place.Shape(UiColors.Card, At.Top(0, 116, 116)).Node;
        var ring = dial.ProgressRing(Tone.Orange.Face, At.Fill(), 12);
        dial.Image(Icons.Sun, At.Size(72));
        var timer = dial.Add(new UICircleTimer { frontImage = ring, timerText = dial.Caption(default, At.Size(96), TextSize.Title) });
        return place.Add(new DayResultsUIController { timer = timer });
    }
}
