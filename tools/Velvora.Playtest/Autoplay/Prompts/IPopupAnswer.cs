namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Knows what to do with one kind of popup. Every class that implements this is found; a popup without one is dismissed.</summary>
public interface IPopupAnswer
{
    /// <summary>The buttons worth clicking, the best first; none for a popup of another kind, or one that is to be dismissed.</summary>
    IEnumerable<UiButton> Choices(PopupBase popup, Situation now);
}
