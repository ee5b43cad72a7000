namespace Velvora.Playtest.Autoplay.Prompts;

/// <summary>Something on the screen that wants a click. Every class that implements this is found and asked four times a second.</summary>
public interface IPrompt
{
    /// <summary>The lowest is asked first: cards 0, the tutorial's finger 10, popups 20, screens and their buttons after that.</summary>
    int Order => 30;

    /// <summary>Clicks through <see cref="Situation.Hand"/>. True while it has the player's attention: nobody else then acts.</summary>
    bool Answer(Situation now);
}
