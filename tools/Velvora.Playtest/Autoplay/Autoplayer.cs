namespace Velvora.Playtest.Autoplay;

/// <summary>Plays one run of the program as a person would: answers what the screen asks, and otherwise does the best errand.</summary>
public sealed class Autoplayer(Goal goal, bool takesAds)
{
    private const float GlanceSeconds = 0.25f;

    private readonly List<IPrompt> prompts = [.. Plugins.Create<IPrompt>().OrderBy(prompt => prompt.Order)];
    private double nextGlance;
    private bool isAnswering;

    /// <summary>None until a hotel is loaded.</summary>
    public Situation? Situation { get; private set; }

    public ErrandRunner? Errands { get; private set; }

    /// <summary>Notices that a hotel has been loaded or closed.</summary>
    public void Look()
    {
        var session = ServiceLocator<GameSession>.Get();
        if (session is null || session.GameState.CurrentState is not (GameStateType.Ingame or GameStateType.Map))
        {
            Situation?.Hand.LetGo();
            (Situation, Errands) = (null, null);
        }
        else if (Situation?.Session != session)
        {
            Situation = new Situation(session, goal, takesAds);
            Errands = new ErrandRunner(Situation);
        }
    }

    /// <summary>Feeds the pointer for the coming frame.</summary>
    public void Act()
    {
        if (Situation is not { } now)
        {
            return;
        }

        if (Time.Elapsed >= nextGlance)
        {
            nextGlance = Time.Elapsed + GlanceSeconds;

            // A drag that a prompt began, or a walk that it broke into, ends here.
            if (isAnswering || !now.IsInPlay)
            {
                now.Hand.LetGo();
            }

            isAnswering = prompts.Exists(prompt => prompt.Answer(now));
        }

        if (!isAnswering && now.IsInPlay)
        {
            Errands!.Continue();
        }
    }
}
