namespace Velvora.Game.Core.Startup;

/// <summary>The game's wish to end, which the window honours after the running frame.</summary>
public sealed class ExitRequest
{
    public static ExitRequest Current => Runtime.Slot<ExitRequest>();

    public bool IsMade { get; private set; }

    public void Make() => IsMade = true;
}
